namespace Ryn.Server;

/// <summary>
/// Lets the server's own readers onto the file, no more at once than it keeps connections for, and holds new ones back while the
/// log is copied whole. Games start reads all the time, so a copy that waited for a moment without readers might never get one;
/// held back, the copy waits only for the reads under way, each no longer than one page's query.
/// </summary>
internal sealed class ReaderGate(int most)
{
    private readonly object gate = new();
    private int reading;
    private bool held;

    /// <summary>Waits for a place among the readers, and while the log is being copied, for the copy.</summary>
    public void Enter()
    {
        lock (gate)
        {
            while (held || reading == most)
                Monitor.Wait(gate);
            reading++;
        }
    }

    public void Leave()
    {
        lock (gate)
        {
            reading--;
            // While held, only the copy waits for the last reader to go; otherwise one place is free for one waiting reader.
            if (!held)
                Monitor.Pulse(gate);
            else if (reading == 0)
                Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Holds new reads back and waits for those under way to end. False, with the reads let in again, when they outlast
    /// <paramref name="limit"/>: a read that waited for something the copy holds up would otherwise wait for ever.
    /// </summary>
    public bool HoldBack(TimeSpan limit)
    {
        var start = TimeProvider.System.GetTimestamp();
        lock (gate)
        {
            held = true;
            while (reading > 0)
            {
                var left = limit - TimeProvider.System.GetElapsedTime(start);
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                {
                    if (reading == 0)
                        break;
                    LetInLocked();
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Lets the reads that were held back in again.</summary>
    public void LetIn()
    {
        lock (gate)
            LetInLocked();
    }

    private void LetInLocked()
    {
        held = false;
        Monitor.PulseAll(gate);
    }
}
