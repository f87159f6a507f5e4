namespace Ryn.Platform;

/// <summary>A node's named animation states; playing one ends the one before.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (float Seconds, Action<Node, float> Pose, bool Loops)> states = [];
    private readonly Dictionary<string, string> triggers = [];
    private Routine? playing;

    /// <summary>The state that was played last.</summary>
    public string? State { get; private set; }

    /// <summary>Adds a state whose <paramref name="pose"/> sets the node for a share of the time from 0 to 1.</summary>
    public Animator With(string state, float seconds, Action<Node, float> pose, bool loops = false)
    {
        states[state] = (seconds, pose, loops);
        return this;
    }

    /// <summary>Lets a trigger lead to a state, from whichever is playing.</summary>
    public Animator On(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    public void SetTrigger(string trigger) => Play(triggers[trigger]);

    public void Play(string state)
    {
        var (seconds, pose, loops) = states[state];
        State = state;
        playing?.Stop();
        playing = this.Animate(seconds, t => pose(Node, t), loops: loops ? -1 : 1);
    }
}
