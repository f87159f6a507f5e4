/*
 * Writes a player's progress straight into the game data, then clicks to the page that shows it.
 * The sect shots go through Open, which enters a game, sets the sect and the standing in it, and
 * opens the sect page last; Arts and Missions click on from there. Growth shares none of that and
 * prepares its own goals.
 */
namespace Ryn.Lab;

/// <summary>The sect's screens and the growth missions.</summary>
internal static class SchoolShots
{
    [Shot("sect-join")]
    private static void Join(GameHarness game) => Open(game, SchoolTypeEnum.Null);

    [Shot("sect-hall")]
    private static void Hall(GameHarness game) => Open(game, SchoolTypeEnum.PoXiao);

    [Shot("sect-arts")]
    private static void Arts(GameHarness game)
    {
        Open(game, SchoolTypeEnum.CangLan);
        game.Click("学习功法");
    }

    [Shot("sect-missions")]
    private static void Missions(GameHarness game)
    {
        Open(game, SchoolTypeEnum.XiaoYao);
        game.Click("门派任务");
        // The row is named because a plain click on 开始任务 would take the first such button in
        // reach.
        game.ClickBeside("伙房帮厨", "开始任务");
        game.PassTime(TimeSpan.FromSeconds(200));
        game.Run(11);
    }

    [Shot("growth")]
    private static void Growth(GameHarness game)
    {
        game.EnterGame();
        GrowGoal.Fish.Advance(14);
        GrowGoal.Mine.Advance(12);
        GrowGoal.Explore.Advance(17);
        GameData.playerData.GrowMissCompleteAdd(0, 0);
        game.Click("主页");
        game.Click("成长任务");
    }

    private static void Open(GameHarness game, SchoolTypeEnum school)
    {
        game.EnterGame();
        GameData.playerData.SchoolType = school;
        (GameData.RTData.Level, GameData.RTData.SchoolLevel, GameData.RTData.SchoolContribution) = (14, 2, 436);
        game.Click("主页");
        game.Click("门派");
    }
}
