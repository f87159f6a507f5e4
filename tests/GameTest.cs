namespace Ryn.Tests;

/// <summary>The base of tests that run the game: each gets its own, on the title screen or already on the main screen.</summary>
[Collection(StageCollection.Name)]
public abstract class GameTest : IDisposable
{
    protected readonly GameHarness game = new();

    protected GameTest(bool enterGame = true)
    {
        if (enterGame)
            game.EnterGame();
        game.Messages.Clear();
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
