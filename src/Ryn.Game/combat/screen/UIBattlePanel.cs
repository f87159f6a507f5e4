/*
 * Shows a battle by answering events. OnCreate subscribes; an "Init" event makes SetUp read the
 * BattleData on the same node, seat both sides and send "Start". After that, log and state events
 * refresh the texts and marks, while the fixed step refreshes the clock. Until SetUp has run, bd
 * is null and these handlers do nothing.
 */
namespace Ryn;

/// <summary>The visible side of a battle. It only listens to the controller and reads its fields.</summary>
public sealed partial class UIBattlePanel : UIBase
{
    public int MaxLogNum = 100;
    public Text speedText = null!, turnText = null!, nowActionText = null!, timeText = null!;
    public readonly List<Node> Players = [], Enemys = [];
    public Node logTrans = null!;

    private BattleData? bd;

    public void BattleReceive(EventPanelDto panelDto)
    {
        // The screen of the battle before may still be listening when the next one is set up.
        if (panelDto.Action == "Init" && bd is null && !IsDestroyed)
            SetUp(bd = Node.Get<BattleData>());
        else if (panelDto.Action == "Quit")
            ClosePanel();
    }

    public void UnitInit(BattleUnit n, Node slot)
    {
        // BattleUpdate finds the card to mark through Trans, so it has to be set for each seated
        // unit.
        n.Trans = slot;
        slot.Get<UIBattleUnit>().UIInit(n);
        slot.Active = true;
    }

    public void BattleReceiveLog()
    {
        // Matches only a log with at least one entry and takes the last, so one event shows one
        // line.
        if (bd is not { Log: [.., var line] })
            return;
        GameManager.CreateByRePrefab("ConsoleGrid", logTrans).Get<Text>().Value = line;
        logTrans.KeepNewest(MaxLogNum);
    }

    public void BattleUpdate()
    {
        if (bd is null)
            return;
        turnText.Value = "回合数:" + bd.TurnNum;
        nowActionText.Value = "当前行动:" + bd.GetNowUnit().Unit.Name;
        // Every unit is visited, so the mark leaves the previous actor as it reaches the next; in
        // state NULL nobody is marked.
        foreach (var unit in bd.Units)
            unit.Trans?.Mark(unit.ListId == bd.NowUnit && bd.battleState != BattleState.NULL);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventPanelDto>(EventCode.EVENT_BATTLE, BattleReceive);
        this.Listen(EventCode.EVENT_BATTLE_LOG, BattleReceiveLog);
        this.Listen(EventCode.EVENT_BATTLE_STATE, BattleUpdate);
    }

    protected override void OnFixedStep()
    {
        if (bd is { battleState: not BattleState.NULL })
            ShowTime(bd);
    }

    private void SetUp(BattleData battle)
    {
        turnText.Value = "回合数:" + battle.TurnNum;
        ShowTime(battle);
        nowActionText.Value = "当前行动:无";
        speedText.Value = $"速率：x{battle.SpeedRate:f0}";
        Seat(battle.GetPlayers(false), Players);
        Seat(battle.GetEnemys(), Enemys);
        logTrans.DestroyChildren();
        Show();
        // Sent last, when the cards are filled and the panel is shown. The event also comes back
        // to BattleReceive, which has no branch for "Start" and ignores it.
        EventManager.DispachEvent(EventCode.EVENT_BATTLE, new EventPanelDto { Action = "Start" });
    }

    private void Seat(List<BattleUnit> side, List<Node> slots)
    {
        // Hides the slots left over: two units in four slots hide the last two. A side must not
        // outnumber its slots, or the index below runs out of range.
        foreach (var slot in slots.Skip(side.Count))
            slot.Active = false;
        foreach (var (index, unit) in side.Index())
            UnitInit(unit, slots[index]);
    }

    private void ShowTime(BattleData battle) => timeText.Value = $"战斗时间:{battle.TotalTime:f2}秒";
}
