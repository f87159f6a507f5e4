namespace Ryn.Server;

/// <summary>The failed logins of one name, address, network or device, and until when its next try is refused.</summary>
/// <param name="delayAfter">Failures that go through at once; each after them waits twice as long as the one before.</param>
/// <param name="lockAfter">Failures that lock out; a lock that has ended starts a new count.</param>
/// <param name="lockOut">How long a lock lasts, and how long a quiet run of failures is remembered.</param>
internal sealed class Tally(int delayAfter, int lockAfter, TimeSpan lockOut) : IGuardEntry
{
    public int Failures { get; private set; }

    public TimeSpan Last { get; private set; }

    /// <summary>The moment, on the guard's own clock, before which a try is refused.</summary>
    public TimeSpan Until { get; private set; }

    public int Weight => Failures;

    /// <summary>Whether it has nothing left to hold against anyone: no wait, and no failure within the lock-out's length.</summary>
    public bool IsQuiet(TimeSpan now) => now >= Until && now - Last >= lockOut;

    public bool Refuses(TimeSpan now) => now < Until;

    public void Fail(TimeSpan now)
    {
        if (Failures >= lockAfter)
            Failures = 0;
        Failures++;
        Last = now;
        if (Failures >= lockAfter)
            Until = now + lockOut;
        else if (Failures >= delayAfter)
            Until = now + TimeSpan.FromSeconds(Math.Min(Math.Pow(2, Failures - delayAfter), lockOut.TotalSeconds));
    }

    /// <summary>Takes back the last failure, and the lock-out that it began.</summary>
    public void Undo()
    {
        if (Failures == 0)
            return;
        if (Failures-- >= lockAfter)
            Until = default;
    }
}
