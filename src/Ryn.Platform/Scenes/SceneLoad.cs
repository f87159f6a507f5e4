namespace Ryn.Platform;

/// <summary>A scene on its way in: it waits a frame for the loading screen to be painted, is built in the next and entered in the third.</summary>
public sealed class SceneLoad
{
    private readonly string name;
    private Node? scene;

    internal SceneLoad(string name) => this.name = name;

    /// <summary>From 0 to 1; 0.9 means built and about to replace the current scene.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal static Node Build(string name) => Templates.Build("Scenes/" + name).Fill();

    /// <summary>Takes the next step and says whether it was the last.</summary>
    internal bool Advance()
    {
        if (Progress == 0)
        {
            Progress = 0.3f;
        }
        else if (scene is null)
        {
            scene = Build(name);
            Progress = 0.9f;
        }
        else
        {
            Stage.Enter(scene);
            Progress = 1;
        }

        return IsDone;
    }
}
