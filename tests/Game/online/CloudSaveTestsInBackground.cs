namespace Ryn.Tests;

/// <summary>
/// The cloud saves, with every file written by the writer's own thread, as the program writes them, on a disk slow enough that a
/// file handed over in one frame is not yet there in the next.
/// </summary>
public sealed class CloudSaveTestsInBackground : CloudSaveTests
{
    public CloudSaveTestsInBackground()
        : base(new GameHarness(diskDelay: TimeSpan.FromMilliseconds(100))) => game.WritesInBackground = true;
}
