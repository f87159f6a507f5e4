/*
 * Runs meditation by game time and checks the points, the countdown and the steps between realms.
 * A manual run pays every five seconds for five minutes, and from the ninth step on it goes over
 * to an automatic one. The tests set the counters in RTData directly, then let the clock run and
 * read both the counters and the panel.
 */
namespace Ryn.Tests;

public sealed class MeditationTests : GameTest
{
    private static RunTimeData Counters => GameData.RTData;

    private static UIGuajiPanel Panel => Stage.Find<UIGuajiPanel>()!;

    [Fact]
    public void ARunPaysSixtyGainsInFiveMinutesAndPaintsNothingWhileHidden()
    {
        (Counters.PerceptionMin, Counters.PerceptionMax) = (7, 7);
        game.Click("修炼");
        game.Click("开始打坐");
        // Stops just short of the first gain at five seconds; the next 0.4 seconds cross it.
        game.Run(4.8f);
        Assert.Equal(0, Counters.PerceptionPoint);
        Assert.True(game.Sees("倒计时：295."));
        game.Run(0.4f);
        Assert.True(game.Sees("+7.00") && game.Sees("感悟：7.00/500"));

        game.Click("角色");
        game.Run(3);
        for (var frame = 0; frame < 3; frame++)
        {
            game.PaintFrame();
            game.Step(2);
            // A gain falls due while another tab hides the panel, and it must not ask for a
            // repaint.
            Assert.False(Stage.NeedsPaint);
        }

        game.Run(310, frameTime: 0.1f);
        // 300 seconds at one gain per five make 60, and the fixed gain of 7 makes 420. The extra
        // seconds add nothing.
        Assert.Equal(60 * 7, Counters.PerceptionPoint);
        var goal = GameData.internalData.GrowMissions[0].MissionGrids.FindIndex(grid => grid.Name == GrowGoal.Meditate.Name);
        Assert.Equal(60 * 7, GameData.playerData.GetGrowMissCount(0, goal));
        game.Click("修炼");
        Assert.True(game.CanClick("开始打坐"));
        Assert.False(game.Sees("倒计时"));
    }

    [Fact]
    public void TheNinthStepTurnsARunAutomaticAndLaterStepsNeedABreakThrough()
    {
        (Counters.PerceptionLevel, Counters.PerceptionPoint) = (8, RunTimeData.PNeed(8) + RunTimeData.PNeed(9));
        game.Click("修炼");
        game.Click("开始打坐");
        game.Click("提升境界");
        Assert.True(game.Sees("境界：一星武者"));
        game.Run(310, frameTime: 0.1f);
        Assert.True(game.Sees("自动打坐中"));

        game.Click("提升境界");
        // The points suffice, yet the level holds at 9 until the break-through is reported as won.
        Assert.Equal(9, Counters.PerceptionLevel);
        game.Top<UIBreakPanel>().BreakResult(true);
        game.Click("离开");
        Assert.True(game.Sees("境界：二星武者"));
    }

    [Fact]
    public void PastTheFirstRealmAGameStartsMeditatingAndNeverStops()
    {
        Counters.PerceptionLevel = 9;
        // The level is set before the game resumes, so that the start itself finds a player past
        // the first realm.
        game.Resume();
        var before = Counters.PerceptionPoint;
        game.StartMeditating();
        game.Step(3);
        Assert.InRange(Counters.PerceptionPoint - before, 5, 10);

        game.Run(310, frameTime: 0.1f);
        before = Counters.PerceptionPoint;
        game.Run(5.1f);
        Assert.True(Counters.PerceptionPoint > before);
        Assert.Equal("自动打坐中", Panel.timeText.Value);
        Assert.False(Panel.practiceBtn.Node.Active);
    }
}
