/*
 * Checks what time away and the change of day do to the player. The tests set up counters, move
 * the clock or ExitTime, then go through Resume, GetOffline or PerSecond and compare the stores
 * with the report on screen or in the console. Player and Counters read GameData anew on each use,
 * so they also see the state left by a Resume.
 */
namespace Ryn.Tests;

public sealed class DayTests : GameTest
{
    private static PlayerData Player => GameData.playerData;

    private static RunTimeData Counters => GameData.RTData;

    [Fact]
    public void ComingBackPaysForTenHoursAtMostAndStartsTheNewDay()
    {
        (Player.Tp, Counters.EndlessLayer, Counters.EndlessLayerMax) = (0, 7, 5);
        (Player.SchoolActions["请安"], Player.AdNum[AdIndex.Money], Counters.ManyNum[NumIndex.ThirdMeal]) = (2, 0, -1);
        // SchoolMiss alone must earn no Fame; the next test sets SchoolType as well and is paid.
        Player.SchoolMiss = 5;
        game.Resume(TimeSpan.FromDays(2));

        Assert.True(game.Sees("你离线了2天0时"));
        // Two days are paid as 600 minutes: 54000 is 90 a minute and 10800 is 18. The report names
        // 14400 and 600, while the stores end at 720 and 200.
        Assert.True(game.Sees("感悟点*54000，灵气*14400，挂机经验*10800，体力*600，"));
        Assert.Equal((54000, 10800, 720, 200), (Counters.PerceptionPoint, Counters.Exp, Counters.ManyNum[NumIndex.SpiritEnergy], Player.Tp));
        Assert.Equal(0, Counters.Fame);
        Assert.Equal((3, 7, 12), (Counters.EndlessLayer, Counters.EndlessLayerMax, ItemMgr.GetItemNum("副本扫荡卡")));
        Assert.Equal((0, 10, 0), (Player.SchoolActions["请安"], Player.AdNum[AdIndex.Money], Counters.ManyNum[NumIndex.ThirdMeal]));
    }

    [Fact]
    public void TheSectMissionAndTheWornTitlePayWhileAway()
    {
        (Player.SchoolType, Player.SchoolMiss) = (SchoolTypeEnum.XiaoYao, 5);
        Player.Titles.Add(new TitleData { Name = "澜汀宗师", IsEquip = true });
        ComeBackAfter(25 * 60);
        // Exp is 25 minutes at 18, which is 450, plus 25 at 600 from the worn title, which is
        // 15000.
        Assert.Equal((24, 24, 10, 15450), (Counters.SchoolContribution, Counters.Fame, ItemMgr.GetItemNum("灵石"), Counters.Exp));
        Assert.EndsWith("门派贡献*24，声望*24，灵石*10，称号：澜汀宗师效果，获得15000经验，", game.ConsoleLines[^1]);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(-600, false)]
    public void AMomentAwayOrAClockSetBackPaysNothing(int seconds, bool reported)
    {
        // A negative value puts ExitTime ahead of the clock, and no report opens. Five seconds
        // does open one, with nothing earned.
        ComeBackAfter(seconds);
        Assert.Equal((0, reported), (Counters.Exp, game.Sees("离线收入")));
    }

    /// <summary>
    /// The calendar date decides, not the hours passed: midnight starts a new day, the same day
    /// number a month later counts, and an earlier date does not.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05 23:59", false)]
    [InlineData("2026-03-06 00:00", true)]
    [InlineData("2026-04-05 08:00", true)]
    [InlineData("2026-03-04 12:00", false)]
    public void ANewDayIsALaterDate(string now, bool isNew)
    {
        (Player.EnterTime, GameData.NowTime) = (new DateTime(2026, 3, 5, 10, 0, 0), DateTime.Parse(now));
        Assert.Equal(isNew, Player.IsNewDay());
    }

    [Fact]
    public void TheTickRenewsTheDayOnceAndPaysTheWornTitle()
    {
        Player.EnterTime = GameData.NowTime.AddDays(-1);
        Player.Titles.Add(new TitleData { Name = "岁月如歌", IsEquip = true });
        // 61 ticks span one full minute, so the title pays once, and the daily items must not come
        // again after the renewal.
        for (var tick = 0; tick < 61; tick++)
            GameManager.Instance.PerSecond();
        Assert.Equal((2, 11000, 1000), (ItemMgr.GetItemNum("聊天喇叭"), Counters.Money, Counters.Exp));
        Assert.Contains("触发称号：岁月如歌效果，获得1000金钱，1000经验", game.ConsoleLines);
    }

    private void ComeBackAfter(int seconds)
    {
        Player.ExitTime = GameData.NowTime.AddSeconds(-seconds);
        Player.GetOffline();
        game.Step();
    }
}
