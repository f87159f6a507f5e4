/*
 * Follows the growth goals from deed to reward, through the goal screen and the tip on the main
 * screen. Deeds are counted with GrowGoal.Advance, rewards are claimed by clicking, and Tip reads
 * what the main screen then shows. The tip changes after a claim only once the screen is closed
 * and a step has run.
 */
namespace Ryn.Tests;

public sealed class GrowthTests : GameTest
{
    private static (string, string, Color) Tip =>
        (GameData.GrowMissTip.nameText.Value, GameData.GrowMissTip.stepText.Value, GameData.GrowMissTip.stepText.Color);

    [Fact]
    public void TheTipFollowsTheFirstOpenGoalAndNothingIsClaimedEarly()
    {
        Assert.Equal(("第1章(0/6)", "钓鱼环节", Palette.Alarm), Tip);
        // Twelve of ten turns the tip from alarm to jade, but it stays on this goal until the
        // reward is claimed; only then does it move on to mining and count 1/6.
        GrowGoal.Fish.Advance(12);
        game.Click("主页");
        Assert.Equal(("第1章(0/6)", "钓鱼环节", Palette.Jade), Tip);
        game.Click("成长任务");
        game.ClickBeside("挖矿环节(0/10)", "领取");
        game.Click("领取章节奖励");
        Assert.Equal(["该目标还未完成！", "存在未完成的目标，无法领取章节奖励！"], game.Messages);
        game.ClickBeside("钓鱼环节(12/10)", "领取");
        Assert.Equal(1, ItemMgr.GetItemNum("中级鱼竿"));
        game.Close();
        game.Step();
        Assert.Equal(("第1章(1/6)", "挖矿环节", Palette.Alarm), Tip);
    }

    [Fact]
    public void TheCountedDeedsClaimBothChaptersAndTheLastPaysNothing()
    {
        foreach (var goal in GrowGoal.All)
            goal.Advance(1000);
        game.Click("主页");
        game.Click("成长任务");
        // The last chapter has no goals, so its inner loop does nothing. Its reward button is
        // never red, and clicking it only brings the message about later chapters.
        foreach (var (index, chapter) in GameData.internalData.GrowMissions.Index())
        {
            Assert.DoesNotContain("领取章节奖励", game.MainButtons);
            foreach (var _ in chapter.MissionGrids)
                game.Click("领取");
            Assert.Equal(index < GameData.internalData.GrowMissions.Count - 1, game.MainButtons.Contains("领取章节奖励"));
            game.Click("领取章节奖励");
        }

        Assert.Equal("暂未开放后续章节！", game.Messages[^1]);
        Assert.Equal([1, 1, 0], GameData.internalData.GrowMissions.Select(chapter => ItemMgr.GetItemNum(chapter.ChapterRewards[0].From)));
        game.Close();
        game.Step();
        Assert.Equal(("第3章(0/0)", "已完成", Palette.Jade), Tip);
    }
}
