/*
 * Checks what the battle screen displays: which cards are filled, floating numbers, marks, bars
 * and the log, and that closing it cleans up. Most tests use StillBattle, which halts the turn
 * loop, and then raise damage events through Send or change a creature directly, so that what
 * appears comes from the test alone.
 */
namespace Ryn.Tests;

public sealed class BattleScreenTests : GameTest
{
    private UIBattlePanel Panel => game.Top<UIBattlePanel>();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachSideFillsItsSlotsFromTheTopAndTheScreenBlocksWhatLiesBehind(int pets)
    {
        FullBattle.DeployPets(pets);
        GameData.RTData.ManyNum[NumIndex.BattleSpeed] = 3;
        MyHelper.EnterBattle(["野狼", "野猪"], 1);

        // Seats are listed in unit order, the player and pets first and then two enemies.
        // Comparing them with the shown cards also proves that unused slots are hidden.
        var seats = Panel.Players.Take(1 + pets).Concat(Panel.Enemys.Take(2)).ToList();
        Assert.Equal(seats, game.Top<BattleData>().Units.Select(unit => unit.Trans));
        Assert.Equal(seats, game.Shown<UIBattleUnit>().Select(card => card.Node));
        Assert.Equal("野猪", Panel.Enemys[1].Get<UIBattleUnit>().nameText.Value);
        Assert.Equal(("当前行动:无", "速率：x3"), (Panel.nowActionText.Value, Panel.speedText.Value));
        Assert.False(game.CanClick("角色"));
    }

    [Theory]
    [InlineData(-12.5f, "-12.50", true)]
    [InlineData(0, "-0.00", false)]
    [InlineData(7, "+7.00", false)]
    public void ANumberFloatsOnItsOwnCardAndRemovesItself(float change, string reads, bool shakes)
    {
        var card = StillBattle().GetUnit(2).Trans!.Get<UIBattleUnit>();
        // A change of Mp must put no number on the card; only the Hp change after it may. Zero
        // reads "-0.00" because only gains get a plus, and only a real loss shakes the card.
        Send("Mp", 2, -3);
        Send("Hp", 2, change);

        Assert.Equal([reads], card.demageContent.All<Text>().Select(text => text.Value));
        Assert.Single(game.Shown<UIBattleUnit>(), other => other.demageContent.Children.Count > 0);
        Assert.Equal(shakes, card.Node.Get<Animator>().State is not null);
        game.Run(1.2f);
        Assert.Empty(card.demageContent.Children);
        Assert.Equal(default, card.Node.Shift);
    }

    [Fact]
    public void MarksFadeButTheDeathSealStaysAndBarsFollowTheCreature()
    {
        var card = StillBattle().GetUnit(1).Trans!.Get<UIBattleUnit>();
        Send("Crit", 1);
        Assert.Equal((true, false), (game.Sees("暴击"), game.Sees("闪避")));
        Send("Dodge", 1);
        Assert.True(game.Sees("闪避"));

        (card.np.MaxMp, card.np.Mp, card.np.Hp) = (80, 20, 0);
        game.Run(1.2f);
        // 20 of 80 Mp fills the bar to 0.25. The creature's numbers are set without any event, so
        // the card must pick them up while frames run.
        Assert.Equal((0, 0.25f, "20.00/80.00"), (card.hpBar.Amount, card.mpBar.Amount, card.mpText.Value));
        Assert.Equal((false, false, true), (game.Sees("暴击"), game.Sees("闪避"), card.deadIcon.IsVisible));
    }

    [Fact]
    public void TheLogKeepsItsLatestHundredLines()
    {
        var battle = StillBattle();
        // The loop writes 101 lines, 0 to 100, so exactly the first must drop out.
        for (var line = 0; line <= 100; line++)
            battle.BattleLog($"第{line}招");
        Assert.Equal(Enumerable.Range(1, 100).Select(line => $"第{line}招"), Panel.logTrans.All<Text>().Select(text => text.Value));
    }

    [Fact]
    public void ABattleOpenedInTheFrameThatClosedTheLastStartsOnceAndLeavesNothingBehind()
    {
        var listeners = EventManager.ListenerCount;
        // No frame runs between this quit and the next EnterBattle, so the old battle is closed
        // and the new one opened within the same frame.
        StillBattle().BattleQuit();
        var starts = 0;
        var counter = new SFListenerSelector(data => starts += data is EventPanelDto { Action: "Start" } ? 1 : 0);
        EventManager.AddEventListener(EventCode.EVENT_BATTLE, counter);
        MyHelper.EnterBattle(["野狼"], 1);
        // The counter has to go before the final comparison, or it would itself raise the listener
        // count.
        EventManager.RemoveEventListener(counter);
        game.Step();
        game.Top<BattleData>().BattleQuit();
        game.Step();

        Assert.Equal((1, listeners), (starts, EventManager.ListenerCount));
        Assert.True(game.CanClick("角色"));
    }

    private static BattleData StillBattle()
    {
        var battle = FullBattle.Enter();
        battle.StopRoutines();
        return battle;
    }

    private static void Send(string kind, int unit, float num = 0) =>
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_DEMAGE, new EventDemageDto { Kind = kind, UnitId = unit, Num = num });
}
