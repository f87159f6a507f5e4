/*
 * Drives a BackgroundWriter whose disk is SlowDisk, a callback that blocks on an event until the
 * test sets it. The tests hand over writes, open the disk where needed, and call Drain before they
 * read what the writer's thread left in the shared lists. They cover replaced and failed writes,
 * contents made late, buffers used again and the clock behind the wait. Outcomes empties the
 * writer's queue of results.
 */
using System.Buffers;

namespace Ryn.Tests;

/// <summary>The writer behind the saves, on a disk that the test holds still until it lets go.</summary>
public sealed class BackgroundWriterTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim disk = new();
    private readonly List<string> written = [];
    /// <summary>
    /// Calls now inside SlowDisk. The tests wait for it to reach 1, which shows that the first
    /// write has been taken up and can no longer be replaced.
    /// </summary>
    private int writing;
    private int mostAtOnce;

    public void Dispose() => disk.Dispose();

    [Fact]
    public void AFileHandedOverWhileTheDiskIsBusyIsWrittenOnceWithItsNewestContents()
    {
        var writer = new BackgroundWriter(SlowDisk);
        writer.Write("save", [0]);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref writing) == 1, Patience));
        // These three queue up behind the blocked write. Contents 2 take the place of contents 1
        // and keep its turn ahead of the backup, so the disk sees save 0, save 2, backup 1, and
        // the replaced write leaves no outcome.
        writer.Write("save", [1]);
        writer.Write("backup", [1]);
        writer.Write("save", [2]);
        // With the disk still held, Drain has to give up and say so instead of blocking.
        Assert.False(writer.Drain(TimeSpan.FromMilliseconds(50)));

        disk.Set();
        Assert.True(writer.Drain(Patience));
        Assert.Equal(["save 0", "save 2", "backup 1"], written);
        Assert.Equal(1, mostAtOnce);
        Assert.Equal(["save", "save", "backup"], Outcomes(writer).Select(outcome => outcome.Name));
    }

    [Fact]
    public void AFailedWriteIsReportedAndTheNextFileIsStillWritten()
    {
        disk.Set();
        var writer = new BackgroundWriter((name, bytes) =>
        {
            if (name == "save")
                throw new IOException("No space left on device");
            SlowDisk(name, bytes);
        });
        writer.Write("save", [1]);
        writer.Write("backup", [1]);
        Assert.True(writer.Drain(Patience));
        Assert.Equal(["backup 1"], written);
        Assert.Equal([("save", true), ("backup", false)], Outcomes(writer).Select(outcome => (outcome.Name, outcome.Error is IOException)));
        Assert.True(writer.IsIdle);
    }

    [Fact]
    public void ContentsAreMadeOnTheWritersThreadAndOnlyTheNewestOnesAtAll()
    {
        var writer = new BackgroundWriter(SlowDisk);
        var frame = Environment.CurrentManagedThreadId;
        List<(int Made, int Thread, bool Pooled)> made = [];
        writer.Write("save", [0]);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref writing) == 1, Patience));
        // Both factories are queued while the disk is busy; the second replaces the first, which
        // must then not run at all.
        foreach (var contents in new byte[] { 1, 2 })
            writer.Write("save", () => Made(contents));

        disk.Set();
        Assert.True(writer.Drain(Patience));
        Assert.Equal(["save 0", "save 2"], written);
        var (newest, thread, pooled) = Assert.Single(made);
        Assert.Equal(2, newest);
        Assert.NotEqual(frame, thread);
        // The shared pool is the game's requests' too, and the embedded server's, so a save made there waits behind them.
        Assert.False(pooled);

        byte[] Made(byte contents)
        {
            // Runs on the writer's thread, hence the lock around the list.
            lock (made)
                made.Add((contents, Environment.CurrentManagedThreadId, Thread.CurrentThread.IsThreadPoolThread));
            return [contents];
        }
    }

    [Fact]
    public void AWriteThatCannotBeMadeOrWrittenTellsItsOwnerAloneAndNothingElseIsLost()
    {
        disk.Set();
        List<string> told = [];
        var writer = new BackgroundWriter((name, bytes) =>
        {
            if (name == "settings")
                throw new IOException("No space left on device");
            SlowDisk(name, bytes);
        });
        // Four endings: the disk fails, the contents cannot be made, the factory returns null and
        // so asks for no write, and a plain success. The two failures go to their own callbacks
        // and stay out of the outcomes, where the save alone appears.
        writer.Write("settings", () => [1], error => Tell("settings", error));
        writer.Write("picture", () => throw new InvalidOperationException("a figure beyond reach"), error => Tell("picture", error));
        writer.Write("nothing", () => null, error => Tell("nothing", error));
        writer.Write("save", [1]);
        Assert.True(writer.Drain(Patience));
        Assert.Equal(["settings IOException", "picture InvalidOperationException"], told);
        Assert.Equal(["save 1"], written);
        Assert.Equal([("save", false)], Outcomes(writer).Select(outcome => (outcome.Name, outcome.Error is not null)));

        void Tell(string name, Exception error)
        {
            lock (told)
                told.Add($"{name} {error.GetType().Name}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileMadeWhereTheLastOneWasMadeHoldsOnlyItsOwnBytes(bool isInline)
    {
        disk.Set();
        Dictionary<string, byte[]> files = [];
        // The span is valid during the call alone, so the bytes are copied before they are kept.
        var writer = new BackgroundWriter((name, bytes) => files[name] = bytes.ToArray()) { IsInline = isInline };
        writer.Write("save", text =>
        {
            // A mebibyte of sevens comes first, so that any leftover would show in the shorter
            // files made after it, by length or by content.
            text.GetSpan(1 << 20).Fill(7);
            text.Advance(1 << 20);
            return true;
        });
        writer.Write("settings", () => [1, 2, 3]);
        writer.Write("picture", text =>
        {
            text.Write<byte>([4]);
            // False withdraws the write although a byte was already put down; that 4 must not turn
            // up in front of the backup's 5 and 6.
            return false;
        });
        writer.Write("backup", text =>
        {
            text.Write<byte>([5, 6]);
            return true;
        });
        Assert.True(writer.Drain(Patience));
        Assert.Equal([1 << 20, 3, 2], new[] { "save", "settings", "backup" }.Select(name => files[name].Length));
        Assert.Equal([5, 6], files["backup"]);
        Assert.False(files.ContainsKey("picture"));
    }

    [Fact]
    public async Task TheWaitForTheDiskGoesByTheSteadyClockWhateverTheWallClockDoes()
    {
        var writer = new BackgroundWriter(SlowDisk, new WallClockRacingAhead());
        writer.Write("save", [1]);
        // The disk opens after 100 ms, well inside the patience of ten seconds. A wait measured by
        // a wall clock that runs ahead could end before that and make Drain return false.
        var release = Task.Delay(100).ContinueWith(_ => disk.Set(), TaskScheduler.Default);
        Assert.True(writer.Drain(Patience));
        Assert.Equal(["save 1"], written);
        // The disk is let go of before the task that lets go of it has ended, so it is awaited before the disk goes away.
        await release;
    }

    private static List<WriteOutcome> Outcomes(BackgroundWriter writer)
    {
        List<WriteOutcome> outcomes = [];
        while (writer.TryTakeOutcome(out var outcome))
            outcomes.Add(outcome);
        return outcomes;
    }

    /// <summary>
    /// Records the name and first byte, so contents must not be empty. The list's lock guards the
    /// peak count as well.
    /// </summary>
    private void SlowDisk(string name, ReadOnlySpan<byte> bytes)
    {
        var atOnce = Interlocked.Increment(ref writing);
        lock (written)
            mostAtOnce = Math.Max(mostAtOnce, atOnce);
        // A test that forgets to open the disk is held for the patience at most, after which the
        // write goes through.
        disk.Wait(Patience);
        lock (written)
            written.Add($"{name} {bytes[0]}");
        Interlocked.Decrement(ref writing);
    }
}
