namespace Ryn.Tests;

/// <summary>The base of tests that run the game: each gets its own, on the title screen or already on the main screen.</summary>
[Collection(StageCollection.Name)]
public abstract class GameTest : IDisposable
{
    protected readonly GameHarness game;

    protected GameTest(bool enterGame = true)
        : this(new GameHarness(), enterGame)
    {
    }

    /// <param name="game">A game of the test's own making, such as one on a slow disk.</param>
    protected GameTest(GameHarness game, bool enterGame = true)
    {
        this.game = game;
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
