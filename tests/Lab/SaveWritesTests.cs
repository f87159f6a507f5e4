/*
 * Checks that SaveWrites.Await reports true for a write to the save or to its .tmp neighbour, and
 * false for another save's file or no write at all, without overrunning its wait.
 */
namespace Ryn.Tests;

public sealed class SaveWritesTests : IDisposable
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(1.5);
    private readonly string folder = Directory.CreateTempSubdirectory("ryn-writes-").FullName;

    [Theory]
    [InlineData("1_0_1.json", true)]
    [InlineData("1_0_1.json.tmp", true)]
    [InlineData("2_0_1.json", false)]
    [InlineData(null, false)]
    public async Task OnlyAWriteOfTheSaveWithinTheWaitCounts(string? written, bool seen)
    {
        var save = Path.Combine(folder, "1_0_1.json");
        File.WriteAllText(save, "{}");
        var writer = Task.Run(async () =>
        {
            // The delay lets the wait below begin first, so the write it may see is this one and
            // not the one that created the save.
            await Task.Delay(200);
            if (written is not null)
                await File.WriteAllTextAsync(Path.Combine(folder, written), "{}");
        });

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(seen, SaveWrites.Await(save, Wait));
        await writer;

        // A game that has stopped saving is told within the wait, not after the drill's long patience.
        Assert.True(clock.Elapsed < Wait + TimeSpan.FromSeconds(1), $"took {clock.Elapsed}");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
