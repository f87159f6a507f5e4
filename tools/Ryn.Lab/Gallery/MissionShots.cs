/*
 * Calls the chapter banner by its chapter name, and fills the mission log by accepting five
 * missions before the panel is opened.
 */
namespace Ryn.Lab;

/// <summary>The banner of the story's first chapter, and the mission log.</summary>
internal static class MissionShots
{
    [Shot("chapter")]
    private static void Chapter(GameHarness game)
    {
        game.EnterGame();
        ChapterBanner.ShowFor("Hello，世界");
        game.Run(1);
    }

    [Shot("mission-log")]
    private static void Log(GameHarness game)
    {
        game.EnterGame();
        // Passing false keeps the accepting quiet.
        foreach (var name in new[] { "失落的矿洞", "芦花去哪儿了", "少了一颗子", "第十一趟镖", "客栈的招牌鱼" })
            MissionManager.AcceptMission(name, false);
        GameManager.Open<UIMissionPanel>("MissionPanel");
        game.Run(1);
    }
}
