/*
 * Opens one tab of the adventure page for a player whose level, stage lists and tower layers are
 * written in beforehand. Challenges and Locked open the same tab and differ only in level, 12
 * against 9.
 */
namespace Ryn.Lab;

/// <summary>The dungeon, challenge and tower tabs of the adventure page.</summary>
internal static class StageShots
{
    [Shot("dungeons")]
    private static void Dungeons(GameHarness game) => OpenTab(game, "副本", level: 12);

    [Shot("challenges")]
    private static void Challenges(GameHarness game) => OpenTab(game, "挑战", level: 12);

    [Shot("challenges-locked")]
    private static void Locked(GameHarness game) => OpenTab(game, "挑战", level: 9);

    [Shot("endless")]
    private static void Endless(GameHarness game) => OpenTab(game, "无尽", level: 12);

    private static void OpenTab(GameHarness game, string tab, int level)
    {
        game.EnterGame();
        var player = GameData.playerData;
        (player.Level, player.FuBen, player.Challenge) = (level, ["野猪林", "张家大院"], ["小野猪", "野狼", "山贼"]);
        (GameData.RTData.EndlessLayer, GameData.RTData.EndlessLayerMax) = (38, 64);
        ItemMgr.AddItem("无尽令牌", 86, false);
        // No page is opened first, so the tab must be in reach as soon as the game is entered.
        game.Click(tab);
        game.Run(1);
    }
}
