/*
 * Reaches each result by the shortest way: a real battle ended by a direct call, a sweep of seven
 * equal enemies, or the tower's payout alone.
 */
namespace Ryn.Lab;

/// <summary>The results of battles and sweeps.</summary>
internal static class RewardShots
{
    [Shot("result-victory")]
    private static void Victory(GameHarness game)
    {
        var battle = Fight(game);
        // Queued before the result is announced, so that the draws made for it come out the same
        // on each run.
        game.Draws.Queue(0.5, 0.5, 0.5, 0, 0, 0, 0);
        battle.BattleResult(BattleData.BattleResultEnum.Success);
        game.RunUntil(() => game.Sees("战斗胜利"));
    }

    [Shot("result-defeat")]
    private static void Defeat(GameHarness game) => Fight(game).BattleResult(BattleData.BattleResultEnum.Fail);

    [Shot("result-sweep")]
    private static void Sweep(GameHarness game)
    {
        game.EnterGame();
        SweepRun.Start([.. Enumerable.Repeat(PeopleManager.GetNpc("裂谷守护者"), 7)], 5, () => false);
        game.RunUntil(() => game.Sees("扫荡结果"));
    }

    [Shot("result-tower")]
    private static void Tower(GameHarness game)
    {
        game.EnterGame();
        TowerSweep.Pay(30);
    }

    /// <summary>
    /// Steps once after entering, so that the battle is the top panel when it is fetched.
    /// </summary>
    private static BattleData Fight(GameHarness game)
    {
        game.EnterGame();
        MyHelper.EnterBattle([PeopleManager.RandomNpc("野猪王", 1), PeopleManager.RandomNpc("野猪", 1)]);
        game.Step();
        return game.Top<BattleData>();
    }
}
