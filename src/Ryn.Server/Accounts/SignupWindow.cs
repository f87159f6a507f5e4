namespace Ryn.Server;

/// <summary>The sign-ups of one address in the hour that began with the first of them.</summary>
internal sealed class SignupWindow(TimeSpan length) : IGuardEntry
{
    public TimeSpan Start { get; private set; }

    public int Count { get; private set; }

    public int Weight => Count;

    public TimeSpan Last => Start;

    public TimeSpan End => Start + length;

    public bool IsQuiet(TimeSpan now) => now >= End;

    public void Add(TimeSpan now)
    {
        if (Count == 0)
            Start = now;
        Count++;
    }
}
