namespace Ryn.Tests;

/// <summary>The saves and the closing, with every file written by the writer's own thread, as the program writes them.</summary>
public sealed class SaveTestsInBackground : SaveTests
{
    public SaveTestsInBackground() => game.WritesInBackground = true;
}
