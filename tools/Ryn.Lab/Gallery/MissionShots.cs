namespace Ryn.Lab;

/// <summary>The banner of the story's first chapter.</summary>
internal static class MissionShots
{
    [Shot("chapter")]
    private static void Chapter(GameHarness game)
    {
        game.EnterGame();
        ChapterBanner.ShowFor("Hello，世界");
        game.Run(1);
    }
}
