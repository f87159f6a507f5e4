using System.Collections.Concurrent;

namespace Ryn.Platform;

/// <summary>
/// Writes whole files of the data folder off the frame thread, one at a time. A file handed over again before its turn is written
/// once, with the newest contents; each write's outcome waits in <see cref="TryTakeOutcome"/> for the frame thread.
/// </summary>
public sealed class BackgroundWriter(Action<string, byte[]> write)
{
    private readonly object gate = new();
    private readonly Dictionary<string, byte[]> pending = [];
    private readonly Queue<string> turns = new();
    private readonly ConcurrentQueue<WriteOutcome> outcomes = new();
    private bool writing;

    public BackgroundWriter(FileStore files)
        : this((name, bytes) => files.WriteBytes(name, bytes))
    {
    }

    /// <summary>Writes in the caller's thread at once, so that a test sees the file as soon as it is handed over.</summary>
    public bool IsInline { get; set; }

    /// <summary>Nothing waits to be written and nothing is being written.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
                return !writing && turns.Count == 0;
        }
    }

    public void Write(string name, byte[] bytes)
    {
        if (IsInline)
        {
            WriteOne(name, bytes);
            return;
        }

        lock (gate)
        {
            if (!pending.ContainsKey(name))
                turns.Enqueue(name);
            pending[name] = bytes;
            if (writing)
                return;
            writing = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
    }

    /// <summary>Waits until all that was handed over is written. False when the disk took longer than <paramref name="limit"/>.</summary>
    public bool Drain(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        lock (gate)
        {
            while (writing || turns.Count > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                    return false;
            }
        }

        return true;
    }

    public bool TryTakeOutcome(out WriteOutcome outcome) => outcomes.TryDequeue(out outcome);

    private void WriteAll()
    {
        while (true)
        {
            string name;
            byte[] bytes;
            lock (gate)
            {
                if (!turns.TryDequeue(out name!))
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                bytes = pending[name];
                pending.Remove(name);
            }

            WriteOne(name, bytes);
        }
    }

    private void WriteOne(string name, byte[] bytes)
    {
        try
        {
            write(name, bytes);
            outcomes.Enqueue(new WriteOutcome(name, null));
        }
        catch (Exception error)
        {
            // Whatever went wrong, the frame thread decides what to make of it: this thread has nobody to tell.
            outcomes.Enqueue(new WriteOutcome(name, error));
        }
    }
}
