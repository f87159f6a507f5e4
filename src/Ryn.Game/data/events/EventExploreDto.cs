namespace Ryn;

/// <summary>Something that has befallen one side of an exploration duel.</summary>
public sealed class EventExploreDto : IEventData
{
    public string Action = "";
    public int Id;
    public float Num;
}
