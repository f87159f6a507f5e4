/*
 * HeldDisk stands between the background writer and the real files: it counts each write, then
 * blocks until the test opens the disk. That lets a test look at the settings after a change but
 * before anything is stored. New stores on the same files show what was really written.
 */
namespace Ryn.Tests;

/// <summary>The settings on a disk that the test holds still, written by the writer's own thread.</summary>
[Collection(StageCollection.Name)]
public sealed class SettingsStoreTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Starts closed, and once set stays open for all later writes.
    /// </summary>
    private readonly ManualResetEventSlim disk = new();
    private readonly FileStore files;
    private int writes;

    public SettingsStoreTests() => files = new FileStore(root);

    public void Dispose()
    {
        disk.Dispose();
        Stage.Reset();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void AChangeHoldsAtOnceAndReachesTheDiskLaterInOneWrite()
    {
        var writer = new BackgroundWriter(HeldDisk);
        var settings = new SettingsStore(files, writer);
        settings.SetInt("MenuId", 3);
        // The first write must already be under way, or the next change could be merged into it
        // and the count below would differ.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref writes) == 1, Patience), "The write never reached the disk's thread.");

        // A choice in a conversation notes three things at once, and the frame that makes it waits for none of them.
        settings.Set(("MenuId", "7"), ("MenuBlock", "问路"), ("Menu", "Miss1"));
        Assert.Equal((7, "Miss1"), (settings.GetInt("MenuId"), settings.GetString("Menu")));
        Assert.False(files.Exists("settings.json"));

        disk.Set();
        Assert.True(writer.Drain(Patience));
        var read = new SettingsStore(files, writer);
        Assert.Equal((7, "问路", "Miss1"), (read.GetInt("MenuId"), read.GetString("MenuBlock"), read.GetString("Menu")));

        // Inline writes finish before Set returns, so the count can be read without draining: the
        // held write, the merged one and this one.
        writer.IsInline = true;
        settings.Set(("MenuId", "0"), ("MenuBlock", "告别"), ("Menu", "Miss2"));
        Assert.Equal(3, writes);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsReportedInAFrame()
    {
        disk.Set();
        var writer = new BackgroundWriter(HeldDisk);
        var (settings, failures) = (new SettingsStore(files, writer), 0);
        settings.WriteFailed += _ => failures++;
        settings.SetInt("volume", 1);
        Assert.True(writer.Drain(Patience));
        // A folder in the place of the draft file makes the next write fail.
        Directory.CreateDirectory(Path.Combine(files.Folder, "settings.json.tmp"));
        settings.SetInt("volume", 2);
        Assert.True(writer.Drain(Patience));
        Assert.Equal(0, failures);

        // The failure is raised by a frame, not by the writer's thread; memory then holds 2 and
        // the file still 1.
        Stage.Frame(0);
        Assert.Equal((1, 2, 1), (failures, settings.GetInt("volume"), new SettingsStore(files, writer).GetInt("volume")));
    }

    private void HeldDisk(string name, ReadOnlySpan<byte> bytes)
    {
        Interlocked.Increment(ref writes);
        disk.Wait(Patience);
        files.WriteBytes(name, bytes);
    }
}
