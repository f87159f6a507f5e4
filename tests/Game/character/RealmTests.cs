/*
 * Checks the ladder of realms: names and needs per step, free steps, and the breakthrough panel
 * with its pills and its chance of failure. AdvanceFrom gives exactly the points that the step
 * needs and calls UIBreakPanel.Advance, which either raises the level at once or opens the panel.
 * The panel tests then click through the attempt and let five seconds run before they read the
 * result.
 */
namespace Ryn.Tests;

public sealed class RealmTests : GameTest
{
    private static RunTimeData Counters => GameData.RTData;

    [Theory]
    [InlineData(0, "一星武徒", 500)]
    [InlineData(1, "二星武徒", 1778)]
    [InlineData(8, "九星武徒", 64062)]
    [InlineData(9, "一星武者", 85039)]
    [InlineData(17, "九星武者", 432177)]
    public void EachStepHasItsNameAndNeed(int level, string name, int need) =>
        Assert.Equal((name, need), (PlayerData.GetPerception(level), RunTimeData.PNeed(level)));

    [Theory]
    [InlineData(8, 9, "感悟境界提升成功，人物属性提高了！")]
    [InlineData(116, 116, "已达到最高境界！")]
    public void TheFirstRealmNeedsNoRollAndTheLadderEnds(int level, int reached, string toast)
    {
        AdvanceFrom(level);
        Assert.Equal(reached, Counters.PerceptionLevel);
        Assert.Contains(toast, game.Messages);
        Assert.Empty(game.Shown<UIBreakPanel>());
    }

    [Fact]
    public void EnoughPillsMakeItCertainAndTheAttemptCannotBeLeft()
    {
        var health = GameData.playerData.MaxHp;
        ItemMgr.AddItem("武者丹", 3, false);
        AdvanceFrom(17);
        // Two pills reach 100%, so the third click is refused and one pill of three is left.
        for (var click = 0; click < 3; click++)
            game.Click("加一颗");
        Assert.Contains("成功率已经到100%，不需要再使用道具了！", game.Messages);

        game.Click("突破");
        Assert.True(game.Sees("持有1颗"));
        // The attempt is under way, so the mask, 离开 and a second 突破 must have no effect until it
        // ends.
        game.ClickMask();
        game.Click("离开");
        game.Click("突破");
        game.Run(5);
        Assert.Equal((18, 0, 1), (Counters.PerceptionLevel, Counters.PerceptionPoint, ItemMgr.GetItemNum("武者丹")));
        Assert.Equal((health + 30, 0), (GameData.playerData.MaxHp, game.Top<UIBreakPanel>().ItemNum));
        game.Click("进阶武师");
        Assert.False(game.Sees("进阶武师"));
    }

    [Fact]
    public void AFailureCostsPointsButNotTheLevel()
    {
        AdvanceFrom(9);
        // A draw of 0.95 makes the attempt fail. Without pills it is confirmed by 确定, unlike the
        // certain one above.
        game.Draws.Always = 0.95;
        game.Click("突破");
        game.Click("确定");
        game.Run(5);
        // The loss is 60% of 85039, rounded down to 51023; the 34016 left cannot pay for another
        // try.
        Assert.Equal((9, 85039 - 51023), (Counters.PerceptionLevel, Counters.PerceptionPoint));
        game.Click("突破");
        Assert.Contains("感悟不足！", game.Messages);
    }

    private void AdvanceFrom(int level)
    {
        (Counters.PerceptionLevel, Counters.PerceptionPoint) = (level, RunTimeData.PNeed(level));
        UIBreakPanel.Advance();
        game.Step();
    }
}
