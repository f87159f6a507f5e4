/*
 * Leads a disciple through sect life: joining, missions, greeting, promotion, salary, arts and the
 * store. Most deeds go through InHall, which opens the sect, performs one action, waits for the
 * bar and asks whether the matching growth goal is met. Joining stands first because the others
 * need a sect.
 */
namespace Ryn.Lab;

/// <summary>A disciple's life, from joining to promotion.</summary>
public sealed class Sect(GameHarness game) : Pastime(game)
{
    private const int KeptContribution = 200;

    public override IEnumerable<Deed> Deeds =>
    [
        new("joining a sect", Join),
        Habit("a sect mission", TakeBestMission),
        new("greeting the master", () => InHall(GrowGoal.Greet, () => Game.Click("问候掌门"))),
        new("a promotion", () => Raises(() => Counters.SchoolLevel, () => OpenHome("门派", "提升职位", "确定"))),
        new("the sect's salary", () => InHall(GrowGoal.Salary, () => Confirm("领取俸禄"))),
        new("a sect art", () => InHall(GrowGoal.Learn, Learn)),
        new("the sect's store", () => InHall(GrowGoal.Exchange, Exchange)),
        Habit("the sect's cashier", DrawMoney),
    ];

    private bool InHall(GrowGoal goal, Action act)
    {
        OpenHome("门派");
        act();
        AwaitBar();
        // The goal is the measure, not the action, so a deed whose goal was met earlier succeeds
        // again.
        return IsMet(goal);
    }

    private bool Join() => InHall(GrowGoal.Join, () => ConfirmBeside("破晓门", "拜入"));

    private bool TakeBestMission()
    {
        // Last finds the hardest mission within reach as long as the list rises by level. It
        // throws if even the lowest is too high.
        var best = ContentList.Load<SchoolMission>("SchoolMissions").Last(mission => mission.Level <= Player.Level);
        if (Player.SchoolMiss != best.Id)
        {
            OpenHome("门派", "门派任务");
            Game.ClickBeside(best.Name, "开始任务");
        }

        return Player.SchoolMiss == best.Id;
    }

    private bool DrawMoney() => Raises(() => Counters.Money, () =>
    {
        OpenHome("门派");
        // Draws money until 200 or less contribution is left. The loop relies on each click
        // lowering it.
        while (Counters.SchoolContribution > KeptContribution)
            Game.Click("账房支银");
    });

    private void Learn()
    {
        Game.Click("学习功法");
        Game.Click("学习");
    }

    private void Exchange()
    {
        Game.Click("门派兑换");
        // What Buy returns is not used; InHall judges by the exchange goal.
        Buy("金创药");
    }
}
