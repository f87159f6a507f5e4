using System.Buffers;
using System.Collections.Concurrent;
using Turn = (System.Func<Ryn.Platform.ReusedBuffer, bool> Contents, System.Action<System.Exception>? Failed);

namespace Ryn.Platform;

/// <summary>Puts a whole file on the disk.</summary>
public delegate void FileWrite(string name, ReadOnlySpan<byte> bytes);

/// <summary>
/// Writes whole files of the data folder off the frame thread, one at a time, on a thread of its own. A file handed over again before
/// its turn is written once, with the newest contents; each write's outcome waits in <see cref="TryTakeOutcome"/> for the frame thread.
/// </summary>
public sealed class BackgroundWriter(FileWrite write, TimeProvider? clock = null)
{
    /// <summary>
    /// How long the writer's thread waits for the next file before it ends. The game saves every few seconds, so it stays; a writer
    /// that is done with its files lets its thread go.
    /// </summary>
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(10);

    private readonly object gate = new();

    /// <summary>
    /// Where contents are made, kept from one file to the next: a hoarder's save is megabytes, made every few seconds, and a fresh
    /// array each time would grow the memory the game lives in. One write at a time uses it, in the background or in the caller's thread.
    /// </summary>
    private readonly ReusedBuffer made = new();
    private readonly Dictionary<string, Turn> pending = [];
    private readonly Queue<string> turns = new();
    private readonly ConcurrentQueue<WriteOutcome> outcomes = new();
    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private bool writing;
    private bool hasThread;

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

    public void Write(string name, byte[] bytes) => Write(name, () => bytes);

    /// <summary>
    /// Hands over a file whose contents are made on the writer's thread when its turn comes, so that the frame only pays for a picture
    /// of what is to be written. Contents of null write nothing. A failure to make them counts as a failed write.
    /// </summary>
    /// <param name="failed">Told of a failure instead of <see cref="TryTakeOutcome"/>, on the writer's thread; a success goes untold.</param>
    public void Write(string name, Func<byte[]?> contents, Action<Exception>? failed = null) => Write(name, buffer =>
    {
        if (contents() is not { } bytes)
            return false;
        buffer.Write(bytes);
        return true;
    }, failed);

    /// <summary>
    /// The same, with the contents made into the writer's own buffer, which it keeps for the next file. False from
    /// <paramref name="contents"/> writes nothing.
    /// </summary>
    public void Write(string name, Func<ReusedBuffer, bool> contents, Action<Exception>? failed = null)
    {
        Turn turn = (contents, failed);
        if (IsInline)
        {
            WriteOne(name, turn);
            return;
        }

        lock (gate)
        {
            if (!pending.ContainsKey(name))
                turns.Enqueue(name);
            pending[name] = turn;
            if (hasThread)
            {
                Monitor.PulseAll(gate);
                return;
            }

            hasThread = true;
        }

        // Not the shared pool: while it is busy with the game's requests, or the embedded server's, a save would wait its turn there.
        new Thread(WriteAll) { IsBackground = true, Name = "file writer" }.Start();
    }

    /// <summary>Waits until all that was handed over is written. False when the disk took longer than <paramref name="limit"/>.</summary>
    public bool Drain(TimeSpan limit)
    {
        // By the steady clock: a wall clock set back by the system would have the game wait on and on at closing.
        var start = clock.GetTimestamp();
        lock (gate)
        {
            while (writing || turns.Count > 0)
            {
                var left = limit - clock.GetElapsedTime(start);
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
            string? name;
            Turn turn;
            lock (gate)
            {
                while (!turns.TryDequeue(out name))
                {
                    if (writing)
                    {
                        writing = false;
                        Monitor.PulseAll(gate);
                    }

                    if (!Monitor.Wait(gate, Idle) && turns.Count == 0)
                    {
                        hasThread = false;
                        return;
                    }
                }

                writing = true;
                turn = pending[name];
                pending.Remove(name);
            }

            WriteOne(name, turn);
        }
    }

    private void WriteOne(string name, Turn turn)
    {
        Exception? failure = null;
        try
        {
            lock (made)
            {
                made.Clear();
                if (!turn.Contents(made))
                    return;
                write(name, made.Written);
            }
        }
        catch (Exception error)
        {
            // Whatever went wrong, the frame thread decides what to make of it: this thread has nobody to tell.
            failure = error;
        }

        if (turn.Failed is null)
            outcomes.Enqueue(new WriteOutcome(name, failure));
        else if (failure is not null)
            turn.Failed(failure);
    }
}
