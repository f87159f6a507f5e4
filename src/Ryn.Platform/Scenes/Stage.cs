using System.Collections.Concurrent;

namespace Ryn.Platform;

/// <summary>The running scene and the frame loop that drives it. All of it belongs to one thread but <see cref="Post"/>.</summary>
public static class Stage
{
    public static readonly Vector2 Size = new(1280, 720);

    private static readonly List<Component> Components = [];

    /// <summary>
    /// The components among them that have fixed steps, and those that have frame steps, oldest first. Fixed steps come fifty times a
    /// second, hidden or not, and most components have neither kind of step, so only these are visited.
    /// </summary>
    private static readonly List<Component> FixedSteppers = [], FrameSteppers = [];

    private static readonly List<Component> Unstarted = [];
    private static readonly List<Routine> Routines = [];
    private static readonly Queue<Node> Doomed = [];
    private static ConcurrentQueue<Action> posted = [];
    private static float fixedTime;
    private static SceneLoad? loading;

    /// <summary>Holds the scene and, beside it, the nodes that are kept across scene loads.</summary>
    public static Node Root { get; private set; } = new("Stage");

    public static Node? Scene { get; private set; }

    /// <summary>True when something has changed on screen since the last painting.</summary>
    public static bool NeedsPaint { get; internal set; }

    /// <summary>True when a routine waits for the next frame with <see cref="Wait.NextFrameAtOnce"/>: the host need not rest before it.</summary>
    public static bool IsHurried { get; private set; }

    /// <summary>The created components of the scene and of the kept nodes, oldest first.</summary>
    public static IReadOnlyList<Component> Live => Components;

    /// <summary>The first running component of that type, if any.</summary>
    public static T? Find<T>() where T : Component
    {
        foreach (var component in Components)
            if (component is T { IsRunning: true } found)
                return found;
        return null;
    }

    public static void KeepAcrossScenes(Node node) => Root.Add(node);

    /// <summary>Replaces the scene with the template "Scenes/" + <paramref name="name"/> at once.</summary>
    public static void LoadScene(string name) => Enter(SceneLoad.Build(name));

    /// <summary>Builds the scene over the next frames and then lets it replace the current one.</summary>
    public static SceneLoad LoadSceneAsync(string name) => loading = new SceneLoad(name);

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that lasts the given time.</summary>
    public static void Frame(float seconds)
    {
        Time.Advance(seconds);
        while (posted.TryDequeue(out var action))
            Log.Guard(action);
        StartNewcomers();

        for (fixedTime += seconds; fixedTime >= Time.FixedStep; fixedTime -= Time.FixedStep)
            StepAll(FixedSteppers, isFixed: true);
        StepAll(FrameSteppers, isFixed: false);
        for (var i = 0; i < Routines.Count; i++)
            Routines[i].Advance(isFirst: false);
        Routines.RemoveAll(static routine => routine.IsDone);

        AdvanceLoad();
        StartNewcomers();
        TearDownDoomed();
        ForgetDestroyed();
        IsHurried = Routines.Exists(static routine => routine.IsHurried);
        Log.Guard(LayOut);
        Log.Guard(Input.EndFrame);
    }

    /// <summary>Brings every node's size and place up to date now, without waiting for the end of the frame.</summary>
    public static void LayOut() => Root.Arrange(new Rect(Vector2.Zero, Size));

    /// <summary>Destroys everything and starts over with an empty stage.</summary>
    public static void Reset()
    {
        Root.DestroyChildren();
        TearDownDoomed();
        Components.Clear();
        FixedSteppers.Clear();
        FrameSteppers.Clear();
        Unstarted.Clear();
        Routines.Clear();
        (Root, Scene, loading, fixedTime, posted, NeedsPaint, IsHurried) = (new Node("Stage"), null, null, 0, [], false, false);
        Time.Reset();
        Input.Reset();
        Backdrop.Reset();
    }

    internal static void Enter(Node scene)
    {
        Scene?.Destroy();
        TearDownDoomed();
        Scene = scene;
        Root.Add(scene).MoveTo(0);
    }

    internal static void Enlist(Component component)
    {
        // Widgets are most of a scene and never need a step.
        if (component is Widget { NeedsSteps: false })
            return;
        Components.Add(component);
        var (hasFixedSteps, hasFrames) = component.Steps;
        if (hasFixedSteps)
            FixedSteppers.Add(component);
        if (hasFrames)
            FrameSteppers.Add(component);
        Unstarted.Add(component);
    }

    internal static Routine Start(Routine routine)
    {
        Routines.Add(routine);
        routine.Advance(isFirst: true);
        return routine;
    }

    internal static void StopRoutinesOf(Component owner)
    {
        foreach (var routine in Routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    internal static void TearDownLater(Node node) => Doomed.Enqueue(node);

    private static void AdvanceLoad()
    {
        if (loading is not { } load)
            return;
        try
        {
            if (!load.Advance())
                return;
        }
        catch (Exception error)
        {
            Log.Failure(error);
        }

        // The new scene may already have asked for the next one.
        if (loading == load)
            loading = null;
    }

    private static void StartNewcomers()
    {
        var waiting = 0;
        for (var i = 0; i < Unstarted.Count; i++)
        {
            var component = Unstarted[i];
            if (!component.TryStart() && !component.IsDestroyed)
                Unstarted[waiting++] = component;
        }

        Unstarted.RemoveRange(waiting, Unstarted.Count - waiting);
    }

    private static void StepAll(List<Component> components, bool isFixed)
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Step(isFixed);
    }

    private static void TearDownDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            node.TearDown();
    }

    // Only at the end of a frame: a scene can be replaced from inside a step, while these lists are being walked.
    private static void ForgetDestroyed()
    {
        Components.RemoveAll(static component => component.IsDestroyed);
        FixedSteppers.RemoveAll(static component => component.IsDestroyed);
        FrameSteppers.RemoveAll(static component => component.IsDestroyed);
        Unstarted.RemoveAll(static component => component.IsDestroyed);
    }
}
