namespace Ryn.Tests;

/// <summary>The cloud saves, with every file written by the writer's own thread, as the program writes them.</summary>
public sealed class CloudSaveTestsInBackground : CloudSaveTests
{
    public CloudSaveTestsInBackground() => game.WritesInBackground = true;
}
