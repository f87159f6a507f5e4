namespace Ryn;

/// <summary>The scene that the player has entered.</summary>
public sealed class EventSceneDto : IEventData
{
    public SceneData Scene = null!;
}
