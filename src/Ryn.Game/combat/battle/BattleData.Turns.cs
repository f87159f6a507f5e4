/*
 * Runs the battle from one actor to the next through timed routines. ChooseNowUnit picks an actor
 * and starts WaitStartAction, which opens the PLAY state for a command; the action then starts
 * WaitEndEffect or WaitEndAction, and the latter returns to EnterChoose. A UnitState of NULL marks
 * those still to act, and NextTurn restores it for the living. The battle can end during a pause,
 * so IsOver is checked again before the loop goes on.
 */
namespace Ryn;

// The turn loop: who acts next, and the timed start and end of every action.
public sealed partial class BattleData
{
    private const float PauseAfterDamage = 0.5f;
    private const float PlayerMpRegain = 0.05f;

    public void BattleStart(IEventData data)
    {
        panelDto = (EventPanelDto)data;
        // The same event also carries Init and Quit, which must not start the loop.
        if (panelDto.Action != "Start")
            return;
        MessageHelper.ShowInfo("开始战斗！");
        After(WaitStartTime, NextTurn);
    }

    public void NextTurn()
    {
        // NextTurn, EnterChoose and ChooseNowUnit call one another while nobody can act. A living
        // unit, made ready below, or this check ends that circle.
        if (IsOver)
            return;
        TurnNum++;
        BattleLog($"进入第{TurnNum}回合");
        MessageHelper.ShowInfo($"第{TurnNum}回合");
        foreach (var unit in Units.Where(unit => !unit.IsDead))
            unit.UnitState = BattleUnitState.NULL;
        EnterChoose();
    }

    public void EnterChoose()
    {
        battleState = BattleState.CHOOSE;
        ChooseNowUnit();
    }

    /// <summary>The fastest of those who have not acted yet goes next; among equals, the first in the list.</summary>
    public void ChooseNowUnit()
    {
        // Speed is worked out anew at each pick, so states gained during the turn reorder those
        // still waiting: 100 with ten layers of Swift counts as 110.
        if (Units.Where(CheckChoose).MaxBy(unit => unit.Unit.Speed + GetUnitAdd(unit.ListId).Speed) is not { } actor)
        {
            NextTurn();
            return;
        }

        actor.UnitState = BattleUnitState.CHOOSED;
        // Set before the state is written, because that write is announced and AwaitsCommand looks
        // up the actor through NowUnit.
        NowUnit = actor.ListId;
        battleState = BattleState.WAITING;
        StartRoutine(WaitStartAction(actor));
    }

    public IEnumerator<Wait> WaitStartAction(BattleUnit u)
    {
        MessageHelper.ShowInfo("当前行动：" + u.Unit.Name);
        TickStates(u);
        yield return Wait.Seconds(WaitActionTime / 2);
        if (IsOver)
            yield break;

        // TickStates has already run, so the last layer of a healing state still heals before it
        // wears off.
        foreach (var state in GoodStates)
            AddUnitState(u.ListId, state, -1, true);
        if (LosesCommand(u))
            yield break;

        yield return Wait.Seconds(WaitActionTime / 2);
        if (IsOver)
            yield break;
        // From here AwaitsCommand holds for a pet as well as for the player, and the loop rests
        // until a command is settled.
        battleState = BattleState.PLAY;
        if (u.Kind == BattleUnit.EnemySide)
            EnemyAction();
    }

    /// <param name="needWait">The action dealt damage, which is given time to be seen at any speed rate.</param>
    public IEnumerator<Wait> WaitEndEffect(bool needWait)
    {
        // Makes AwaitsCommand false during the pause; the next write of battleState clears the
        // flag.
        isActionSpent = true;
        yield return needWait ? Wait.Seconds(PauseAfterDamage) : Wait.NextFrame;
        StartRoutine(WaitEndAction(NowUnit));
    }

    /// <summary>
    /// The removals below are forced because a ward such as Unshakable would otherwise refuse them
    /// too, and the stun would not wear off.
    /// </summary>
    public IEnumerator<Wait> WaitEndAction(int id)
    {
        if (IsOver)
            yield break;
        var unit = Units[id];
        battleState = BattleState.WAITING;
        MessageHelper.ShowInfo("行动结束：" + unit.Unit.Name);

        // Wounds do not heal by themselves.
        foreach (var state in BadStates.Where(state => state is not (StateNames.Wounded or StateNames.InnerWound)))
            AddUnitState(id, state, -1, true);
        if (id == PlayerId)
            ChangeMp(id, unit.Unit.MaxMp * PlayerMpRegain);

        yield return Wait.Seconds(WaitActionTime);
        if (IsOver)
            yield break;
        if (!unit.IsDead)
            unit.UnitState = BattleUnitState.WAITING;
        EnterChoose();
    }

    private void TickStates(BattleUnit u)
    {
        var creature = u.Unit;
        // Gains come before losses, so Mending can save the actor: at 30 of 1000 health, five
        // layers each of Mending and Poisoned lead to 80 and back to 30.
        creature.Hp += Share(creature.MaxHp, StateNames.Mending);
        creature.Mp += Share(creature.MaxMp, StateNames.Gathering);
        creature.Hp -= Share(creature.MaxHp, StateNames.Poisoned) + Share(creature.MaxHp, StateNames.Wounded);
        creature.Mp -= Share(creature.MaxMp, StateNames.Poisoned) + Share(creature.MaxMp, StateNames.InnerWound);

        float Share(float max, string state) => max * GetStateLayer(u.ListId, state) * SharePerLayer;
    }

    /// <summary>Plays out the action of one who has just bled to death, is stunned or is confused, and says whether it did.</summary>
    private bool LosesCommand(BattleUnit u)
    {
        if (u.IsDead || Triggers(u, StateNames.Stunned))
        {
            StartRoutine(WaitEndAction(u.ListId));
            return true;
        }

        if (!Triggers(u, StateNames.Confused))
            return false;
        // A confused unit may strike friend, foe or itself, but not the player.
        var victims = Units.Where(unit => !unit.IsDead && unit.ListId != PlayerId).Select(unit => unit.ListId);
        u.Targets = UtilitiesHelper.RandomList(victims, 1);
        NormalAttack(u.ListId);
        return true;
    }

    private bool Triggers(BattleUnit u, string state)
    {
        // Two layers give a chance of 2 percent and the cap of 40 gives 40 percent; without layers
        // the state cannot trigger.
        if (Rng.Value >= GetStateLayer(u.ListId, state) * SharePerLayer)
            return false;
        BattleLog($"{u.Unit.ColorName()}触发{state}效果");
        return true;
    }
}
