using System.Collections.Concurrent;
using System.Reflection;

namespace Ryn.Platform;

/// <summary>
/// A behaviour on a <see cref="Platform.Node"/>. Its steps run in the order create, enable, start, then fixed steps and frames,
/// and at last disable and destroy. Creation waits until the node is first active in a running scene; parents come before children.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Fixed, bool Frames)> StepsOfKinds = new();

    private bool created;
    private bool started;
    private bool enabled;
    private bool owesDisable;
    private bool tornDown;

    /// <summary>Raised right after the destruction step, for letting go of what the component has taken hold of.</summary>
    public event Action? Destroyed;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>True while the component is created, active and not destroyed.</summary>
    public bool IsRunning => enabled && !IsDestroyed;

    /// <summary>Whether this kind of component, or one it comes from, has its own fixed step and its own frame step.</summary>
    internal (bool Fixed, bool Frames) Steps => StepsOfKinds.GetOrAdd(GetType(), static kind =>
        (Overrides(kind, nameof(OnFixedStep)), Overrides(kind, nameof(OnFrame))));

    /// <summary>Runs the routine's first step at once and the rest as its waits end. It ends when its owner is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Start(new Routine(this, steps));

    /// <summary>Calls <paramref name="action"/> once after a delay, unless this component is destroyed first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Repeat(seconds, null, action));

    /// <summary>Calls <paramref name="action"/> after a delay and then at every interval, for as long as this component lives.</summary>
    public Routine Every(float delay, float interval, Action action) => StartRoutine(Repeat(delay, interval, action));

    public void StopRoutines() => Stage.StopRoutinesOf(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame and after whoever made it has had its say.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void SetEnabled(bool value)
    {
        if (enabled == value || tornDown)
            return;
        enabled = value;
        if (!value)
        {
            if (owesDisable)
            {
                owesDisable = false;
                Log.Guard(OnDisable);
            }

            return;
        }

        if (!created)
        {
            created = true;
            Stage.Enlist(this);
            Log.Guard(OnCreate);
        }

        // The creation step may have destroyed its node, or switched it off and even on again.
        if (!IsRunning || owesDisable)
            return;
        owesDisable = true;
        Log.Guard(OnEnable);
    }

    /// <summary>Runs the start step if it is due, and says whether it was.</summary>
    internal bool TryStart()
    {
        if (started || !IsRunning)
            return false;
        started = true;
        Log.Guard(OnStart);
        return true;
    }

    private static bool Overrides(Type kind, string step) =>
        kind.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    internal void Step(bool isFixed)
    {
        if (!started || !IsRunning)
            return;
        try
        {
            if (isFixed)
                OnFixedStep();
            else
                OnFrame();
        }
        catch (Exception error)
        {
            Log.Failure(error);
        }
    }

    internal void TearDown()
    {
        SetEnabled(false);
        if (created && !tornDown)
            Log.Guard(OnDestroy);
        Destroyed?.Invoke();
        Destroyed = null;
        tornDown = true;
    }

    private static IEnumerator<Wait> Repeat(float delay, float? interval, Action action)
    {
        var due = Time.Elapsed + delay;
        yield return Wait.Seconds(delay);
        Log.Guard(action);
        while (interval is { } seconds)
        {
            // Counted from when the call was due, so that late frames do not add up; calls missed in a stall are dropped.
            due = due + seconds > Time.Elapsed ? due + seconds : Time.Elapsed + seconds;
            yield return Wait.Seconds((float)(due - Time.Elapsed));
            Log.Guard(action);
        }
    }
}
