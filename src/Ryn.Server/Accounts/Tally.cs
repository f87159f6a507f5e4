namespace Ryn.Server;

/// <summary>The failed logins of one name or one address, and until when its next try is refused.</summary>
internal sealed class Tally
{
    public int Failures { get; private set; }

    public DateTimeOffset Last { get; private set; }

    public DateTimeOffset Until { get; private set; }

    /// <summary>Whether it has nothing left to hold against anyone: no wait, and no failure within the lock-out's length.</summary>
    public bool IsQuiet(DateTimeOffset now, TimeSpan lockOut) => now >= Until && now - Last >= lockOut;

    /// <param name="delayAfter">Failures that go through at once; each after them waits twice as long as the one before.</param>
    /// <param name="lockAfter">Failures that lock out; a lock that has ended starts a new count.</param>
    public void Fail(DateTimeOffset now, int delayAfter, int lockAfter, TimeSpan lockOut)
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
    public void Undo(int lockAfter)
    {
        if (Failures-- >= lockAfter)
            Until = default;
    }
}
