namespace Ryn.Server;

/// <summary>The sign-ups of one address or network in the hour that began with the first of them.</summary>
/// <param name="limit">The sign-ups that the hour allows; the rest are refused until it ends.</param>
internal sealed class SignupWindow(TimeSpan length, int limit) : IGuardEntry
{
    public TimeSpan Start { get; private set; }

    public int Count { get; private set; }

    public int Weight => Count;

    public TimeSpan Last => Start;

    public TimeSpan End => Start + length;

    public bool IsQuiet(TimeSpan now) => now >= End;

    public bool Refuses(TimeSpan now) => Count >= limit && now < End;

    public void Add(TimeSpan now)
    {
        if (Count == 0)
            Start = now;
        Count++;
    }

    /// <summary>Gives back a sign-up that was turned away before it could cost anything or tell anything.</summary>
    public void Undo() => Count = Math.Max(0, Count - 1);
}
