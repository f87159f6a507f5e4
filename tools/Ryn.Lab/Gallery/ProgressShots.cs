/*
 * Starts from a plain game filled with a late save, then changes only what each picture needs. The
 * two realm shots share OpenAt and differ in how the attempt is settled.
 */
namespace Ryn.Lab;

/// <summary>The character's long-term progress: achievements, realms and time away.</summary>
internal static class ProgressShots
{
    [Shot("achievements")]
    private static void Achievements(GameHarness game)
    {
        game.EnterGame();
        LateSave.Fill(game);
        foreach (var id in new[] { 0, 1, 5, 6 })
            GameData.playerData.AchievementState[id] = 1;
        game.Click("主页");
        game.Click("成就");
    }

    [Shot("break-through")]
    private static void BreakThrough(GameHarness game)
    {
        OpenAt(game, 31);
        game.Click("加一颗");
        game.Click("加一颗");
        // Calls the confirmation directly, after two items have been added by click.
        game.Top<UIBreakPanel>().ConfirmForceBreak();
        game.Run(2);
    }

    [Shot("break-through-new-realm")]
    private static void NewRealm(GameHarness game)
    {
        OpenAt(game, 26);
        // Hands the panel a success, so no chance is involved.
        game.Top<UIBreakPanel>().BreakResult(true);
    }

    [Shot("offline-income")]
    private static void Offline(GameHarness game)
    {
        game.EnterGame();
        LateSave.Fill(game);
        game.Resume(TimeSpan.FromMinutes(437));
    }

    private static void OpenAt(GameHarness game, int level)
    {
        game.EnterGame();
        LateSave.Fill(game);
        GameData.RTData.PerceptionLevel = level;
        // The level and the five items must be in place before Advance is called.
        ItemMgr.AddItem(UIBreakPanel.NowItem, 5, false);
        UIBreakPanel.Advance();
        game.Step();
    }
}
