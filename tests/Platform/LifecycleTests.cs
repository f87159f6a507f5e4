/*
 * Each test builds nodes that carry recording components, drives the stage by whole frames and
 * compares the recorded words with the expected order. All recorders in a test write "name.step"
 * into one list, so the order between nodes shows as well as the order within one. Expect empties
 * that list after comparing, so each call covers only what happened since the one before. The
 * stage is static, which is why the class belongs to the shared collection: xUnit does not run
 * classes of one collection in parallel.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class LifecycleTests : StageFixture
{
    private readonly List<string> steps = [];

    [Fact]
    public void StepsRunInOrderWithParentsFirst()
    {
        // Show itself runs one frame of 0.02 seconds, so creation, start, one fixed step and one
        // frame step are already recorded here.
        var node = Show(Probed("a").Holding(Probed("b")));
        Expect("a.create a.enable b.create b.enable a.start b.start a.fixed b.fixed a.frame b.frame");
        // Destroying only marks the nodes: no step is recorded until the next frame, and then the
        // parent finishes before its child begins.
        node.Destroy();
        Expect("");
        Frames(1);
        Expect("a.disable a.destroy b.disable b.destroy");
    }

    [Fact]
    public void ANodeRunsOnlyWhileAllAboveItAreActive()
    {
        var node = Probed("a");
        var shelf = Show(new Node().Inactive().Holding(node));
        Expect("");
        // Adding the node to the root takes it off the inactive shelf, and only now is it created.
        Show(node);
        Expect("a.create a.enable a.start a.fixed a.frame");
        shelf.Add(node);
        Frames(1);
        Expect("a.disable");
        // Coming back to life repeats enable but neither create nor start, which a node gets once.
        shelf.Active = true;
        Frames(1);
        Expect("a.enable a.fixed a.frame");
    }

    [Fact]
    public void ACreationStepMaySwitchOffOrDestroyNodes()
    {
        Show(Probed("a", "create", node => node.Active = false));
        Expect("a.create");
        // Destroyed inside its own create, b was never enabled and so gets no disable, and its
        // child is not even created.
        Show(Probed("b", "create", node => node.Destroy()).Holding(Probed("child")));
        Expect("b.create b.destroy");
    }

    [Fact]
    public void NodesAddedInAStepStartBeforeTheirFirstFrameAndDestroyedOnesStopAtOnce()
    {
        var victim = Probed("b");
        // Within one frame, b loses its fixed step because a's ran first and destroyed it. c is
        // created at once but starts only after a.frame, so its own first frame step waits for the
        // next frame.
        Show(Probed("a", "fixed", node => { node.Add(Probed("c")); victim.Destroy(); }).Holding(victim));
        Expect("a.create a.enable b.create b.enable a.start b.start a.fixed c.create c.enable a.frame c.start b.disable b.destroy");
    }

    [Fact]
    public void StepsReachEveryKindThatHasThemWhereverTheyAreWrittenAndKeepTheirOrder()
    {
        Show(new Node().Holding(
            new Node("own").With(new Stepper(steps)),
            new Node("none").With(new Unstepped(steps)),
            new Node("inherited").With(new InheritedStepper(steps)),
            new Node("below").With(new StepperBelowUnstepped(steps))));
        steps.Clear();
        // One frame as long as two fixed steps runs the whole fixed round twice, then the frame
        // round once.
        Frames(1, seconds: 2 * Time.FixedStep);
        Expect("own.fixed inherited.fixed below.fixed own.fixed inherited.fixed below.fixed none.frame below.frame");
    }

    [Fact]
    public void RoutinesGoOnWhileInactiveAndEndWithTheirOwner()
    {
        var owner = Show(new Node()).Attach<CanvasGroup>();
        owner.After(0.1f, () => steps.Add("soon"));
        var late = owner.After(1, () => steps.Add("late"));
        owner.Node.Active = false;
        // Four frames make 0.08 seconds, short of the 0.1 asked for; the fifth reaches it although
        // the owner is inactive.
        Frames(4);
        Expect("");
        Frames(1);
        Expect("soon");
        owner.Node.Destroy();
        // These two seconds pass the time of the late call, which must be done without having run.
        Frames(100);
        Expect("");
        Assert.True(late.IsDone);
    }

    [Fact]
    public void OnlyAWaitForTheNextFrameAtOnceHurriesTheStageAndOnlyWhileItLasts()
    {
        var owner = Show(new Node()).Attach<CanvasGroup>();
        // The routine runs to its first wait when started, so frame 1 leaves it at the second wait
        // (true), frame 2 at the plain one (false), frame 3 at the last (true) and frame 4 ends
        // it.
        owner.StartRoutine(Steps());
        owner.Every(0, 0.02f, () => { });
        var hurried = new List<bool>();
        for (var frame = 0; frame < 5; frame++)
        {
            Frames(1);
            hurried.Add(Stage.IsHurried);
        }

        var stopped = owner.StartRoutine(Steps());
        Frames(1);
        stopped.Stop();
        Frames(1);
        hurried.Add(Stage.IsHurried);
        Assert.Equal([true, false, true, false, false, false], hurried);

        static IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrameAtOnce;
            yield return Wait.NextFrameAtOnce;
            yield return Wait.NextFrame;
            yield return Wait.NextFrameAtOnce;
        }
    }

    [Fact]
    public void RepeatingCallsKeepTimeOnSlowFrames()
    {
        var calls = 0;
        Show(new Node()).Attach<CanvasGroup>().Every(1, 1, () => calls++);
        // 335 frames of 0.3 seconds make 100.5 seconds, hence 100 calls. Counting each second anew
        // from the late frame would give one call in four frames, only 83.
        Frames(335, seconds: 0.3f);
        Assert.Equal(100, calls);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheLoopGoesOn()
    {
        Show(Probed("a", "frame", _ => throw new InvalidOperationException()).Holding(Probed("b")));
        Assert.Contains("b.frame", steps);
        Stage.Post(() => throw new InvalidOperationException());
        Stage.LoadSceneAsync("NoSuchScene");
        Frames(4);
        Assert.Equal(3, Failures.Count);
        // Dispose asserts that no failure is left, so expected ones must be cleared here.
        Failures.Clear();
    }

    [Fact]
    public void ScenesMayLoadOneAnotherFromTheirStepsWhileKeptNodesRunOn()
    {
        var kept = Probed("kept", "create", Stage.KeepAcrossScenes);
        Templates.Register("Scenes/ProbeFirst", () => Probed("first", "start", _ => Stage.LoadScene("ProbeSecond")).Holding(kept));
        Templates.Register("Scenes/ProbeSecond", () => Probed("second", "start", _ => Stage.LoadSceneAsync("ProbeThird")));
        Templates.Register("Scenes/ProbeThird", () => Probed("third", "create", _ => Stage.LoadSceneAsync("ProbeLast")));
        Templates.Register("Scenes/ProbeLast", () => new Node());
        Stage.LoadScene("ProbeFirst");
        Frames(8);
        Assert.Equal("ProbeLast", Stage.Scene!.Name);
        // Eight frames give eight entries, so the kept node misses no frame while the scenes
        // change around it.
        Assert.Equal(8, steps.Count(step => step == "kept.frame"));
        Assert.True(steps.IndexOf("first.destroy") < steps.IndexOf("second.create"));
    }

    /// <summary>
    /// Records every step of the node and, on the first step named by at, also runs once with the
    /// node. Without at, it only records.
    /// </summary>
    private Node Probed(string name, string? at = null, Action<Node>? once = null) => new Node(name).With(new Probe((node, step) =>
    {
        steps.Add($"{name}.{step}");
        if (step != at)
            return;
        // Cleared before the call, so the action runs a single time even if it throws or causes
        // the same step again.
        at = null;
        once!(node);
    }));

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', steps));
        steps.Clear();
    }

    private sealed class Probe(Action<Node, string> note) : Component
    {
        protected override void OnCreate() => note(Node, "create");
        protected override void OnEnable() => note(Node, "enable");
        protected override void OnStart() => note(Node, "start");
        protected override void OnFixedStep() => note(Node, "fixed");
        protected override void OnFrame() => note(Node, "frame");
        protected override void OnDisable() => note(Node, "disable");
        protected override void OnDestroy() => note(Node, "destroy");
    }

    private class Stepper(List<string> steps) : Component
    {
        protected override void OnFixedStep() => steps.Add($"{Node.Name}.fixed");
    }

    private sealed class InheritedStepper(List<string> steps) : Stepper(steps);

    private class Unstepped(List<string> steps) : Component
    {
        protected List<string> Notes => steps;

        protected override void OnFrame() => steps.Add($"{Node.Name}.frame");
    }

    private sealed class StepperBelowUnstepped(List<string> steps) : Unstepped(steps)
    {
        protected override void OnFixedStep() => Notes.Add($"{Node.Name}.fixed");
    }
}
