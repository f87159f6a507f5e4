namespace Ryn.Platform;

/// <summary>What a <see cref="Routine"/> waits for between two of its steps.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(double until, Func<bool>? condition) => (this.until, this.condition) = (until, condition);

    /// <summary>Every wait lasts at least this long: a routine takes one step a frame at most.</summary>
    public static Wait NextFrame => default;

    internal bool IsOver => Time.Elapsed >= until && (condition?.Invoke() ?? true);

    // The allowance keeps a wait of a whole number of frames from running one frame over through rounding.
    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds - 1e-5, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
