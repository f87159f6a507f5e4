/*
 * Tests life in a school: the daily greeting and salary, promotion, arts, pay for contribution,
 * timed missions and leaving. The constructor joins 破晓门 through the menus, and xUnit builds a new
 * instance for each case, so each starts as a fresh member. Most tests then set the counters
 * directly, click, and read the counters and messages back. Confirm answers the question box
 * behind a button, and Wait moves the clock and then runs frames in which the game can react.
 */
namespace Ryn.Tests;

public sealed class SchoolTests : GameTest
{
    public SchoolTests()
    {
        game.Click("主页");
        game.Click("门派");
        game.ClickBeside("破晓门", "拜入");
        game.Click("确定");
    }

    /// <summary>
    /// Read through GameData at each use, so that checks after Resume see the data in force then.
    /// </summary>
    private static RunTimeData Counters => GameData.RTData;

    [Fact]
    public void GreetingAndSalaryComeOnceADay()
    {
        Counters.SchoolLevel = 2;
        game.Click("领取俸禄");
        // Cancelling must not use up the day's salary, which the loop still collects on day 1.
        game.Click("取消");
        for (var day = 1; day <= 2; day++)
        {
            game.Click("问候掌门");
            game.Run(2.1f);
            Confirm("领取俸禄");
            // Drops what the first greeting and salary reported, so that just the two refusals are
            // compared.
            game.Messages.Clear();
            game.Click("问候掌门");
            game.Click("领取俸禄");
            Assert.Equal(["今天已经问候过了，不要再打扰掌门了……", "今天已经领取过了……"], game.Messages);
            Assert.True(game.Sees($"门派贡献：{100 * day}"));
            Assert.Equal((1000 * day, 8 * day), (ItemMgr.GetItemNum("灵石"), ItemMgr.GetItemNum("500金钱")));
            GameData.playerData.RefreshAll();
        }

        // The two 2s match one greeting and one salary on each of two days, with the refused
        // repeats left out. The 0 at index 1 belongs to learning arts, which did not happen here.
        Assert.Equal([1, 0, 2, 2], GameData.playerData.GrowMissCount[1].Take(4));
    }

    [Theory]
    [InlineData(0, 5, 150, 1, 0, "职位提升成功！")]
    [InlineData(0, 4, 150, 0, 150, "不满足条件，无法晋升！")]
    [InlineData(7, 40, 149999, 7, 149999, "不满足条件，无法晋升！")]
    [InlineData(8, 45, 500000, 8, 500000, "已达到最高职位！")]
    public void PromotionNeedsLevelAndContribution(int position, int level, int contribution, int reached, int left, string toast)
    {
        (Counters.SchoolLevel, Counters.Level, Counters.SchoolContribution) = (position, level, contribution);
        // At position 0, level 5 with 150 contribution rises to 1 and spends all 150, while level
        // 4 with the same 150 is refused and keeps it. Position 8 is the top, so even 500000 stays
        // untouched.
        Confirm("提升职位");
        Assert.Equal((reached, left, toast), (Counters.SchoolLevel, Counters.SchoolContribution, game.Messages[^1]));
    }

    [Fact]
    public void ArtsAreTaughtByPosition()
    {
        Counters.SchoolLevel = 2;
        game.Click("学习功法");
        // Position 2 is too low for the first art but high enough for the second, and the one
        // success is counted.
        game.ClickBeside("破晓绝学", "学习");
        Assert.Equal("职位不够，无法学习", game.Messages[^1]);
        game.ClickBeside("破晓秘术", "学习");
        Assert.StartsWith("学会", game.Messages[^1]);
        Assert.Equal(1, GameData.playerData.GetGrowMissCount(1, 1));
    }

    [Fact]
    public void TheCashierPaysOnlyForEnoughContribution()
    {
        (Counters.SchoolContribution, Counters.Money) = (19, 0);
        game.Click("账房支银");
        game.Click("账房支银");
        // From 19, one payment takes 10 and gives 500. The 9 left are too few for the second
        // click.
        Assert.Equal((9, 500, "贡献不足！"), (Counters.SchoolContribution, Counters.Money, game.Messages[^1]));
    }

    [Fact]
    public void AMissionPaysWithThePositionsBonusWhileHiddenAndAfterAReload()
    {
        (Counters.Level, Counters.SchoolLevel) = (6, 3);
        game.Click("门派任务");
        // The number in brackets is the position's bonus and is added on top: 8 + 3 = 11
        // contribution and 2 + 3 = 5 stones.
        Assert.True(game.Sees("奖励：贡献*8(3),声望*8(3),灵石*2(3)"));
        game.ClickBeside("洒扫山门", "开始任务");
        game.ClickBeside("伙房帮厨", "开始任务");
        // A single running mission shows that the second start had no effect.
        Assert.Single(game.Texts, "进行中");
        // Closes the mission panel, so the pay has to arrive without it.
        game.ClickMask();
        Wait(minutes: 9);
        Assert.Equal(0, Counters.SchoolContribution);
        Wait(minutes: 1);
        Assert.Equal((11, 11, 5), (Counters.SchoolContribution, Counters.Fame, ItemMgr.GetItemNum("灵石")));
        game.Resume();
        Wait(minutes: 10);
        // Nobody starts the mission again, so 22 = 2 × 11 shows that it repeats by itself and
        // survives the reload.
        Assert.Equal(22, Counters.SchoolContribution);
    }

    [Fact]
    public void TheCountdownShowsMinutesAndSecondsWithoutLeadingZeros()
    {
        game.Click("门派任务");
        game.ClickBeside("洒扫山门", "开始任务");
        game.PassTime(TimeSpan.FromSeconds(55));
        game.Run(1.5f);
        // Ten minutes less 55 seconds leave 9 minutes and 5 seconds, written "9:5" and not "9:05".
        Assert.Contains("9:5", game.Texts);
    }

    [Fact]
    public void AMissionAboveTheLevelIsRefused()
    {
        game.Click("门派任务");
        game.ClickBeside("挑水劈柴", "开始任务");
        Assert.Equal((PlayerData.NoSchoolMiss, "等级不足，无法开始任务！"), (GameData.playerData.SchoolMiss, game.Messages[^1]));
    }

    [Fact]
    public void QuittingCostsFameAndStopsThePay()
    {
        (Counters.Level, Counters.Fame, Counters.SchoolLevel, Counters.SchoolContribution) = (30, 1000, 4, 77);
        game.Click("门派任务");
        game.ClickBeside("洒扫山门", "开始任务");
        game.Close();
        Confirm("退出门派");
        // Eleven minutes is longer than the ten a mission takes, so one still running would have
        // paid by now.
        Wait(minutes: 11);
        // Leaving takes 300 of the 1000 fame and sets position and contribution to 0.
        Assert.Equal((700, 0, 0), (Counters.Fame, Counters.SchoolLevel, Counters.SchoolContribution));
        game.Click("门派");
        Assert.True(game.CanClick("拜入"));
    }

    private void Confirm(string button)
    {
        game.Click(button);
        game.Click("确定");
    }

    private void Wait(int minutes)
    {
        game.PassTime(TimeSpan.FromMinutes(minutes));
        game.Run(13, frameTime: 0.25f);
    }
}
