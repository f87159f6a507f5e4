namespace Ryn.Platform;

/// <summary>What a <see cref="Routine"/> waits for between two of its steps.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(double until, Func<bool>? condition, bool atOnce = false) => (this.until, this.condition, IsAtOnce) = (until, condition, atOnce);

    /// <summary>Every wait lasts at least this long: a routine takes one step a frame at most.</summary>
    public static Wait NextFrame => default;

    /// <summary>
    /// The next frame, with no rest before it: for work that is spread over frames only so that none of them grows long, while the
    /// player waits for it and nothing on screen moves. <see cref="Stage.IsHurried"/> tells the host.
    /// </summary>
    public static Wait NextFrameAtOnce => new(0, null, atOnce: true);

    internal bool IsAtOnce { get; }

    internal bool IsOver => Time.Elapsed >= until && (condition?.Invoke() ?? true);

    // The allowance keeps a wait of a whole number of frames from running one frame over through rounding.
    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds - 1e-5, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
