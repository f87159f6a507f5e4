/*
 * Decides when a battle is over and books its result. A change of Hp reaches BattleResultCheck,
 * which marks the fallen and has BattleFinishCheck look for a beaten side; escape and surrender
 * call BattleResult directly. BattleResult fixes the outcome once, guarded by IsOver, and
 * BattleQuit books it once, guarded by isSettled, so rewards or a window can come between the two.
 * A dungeon wave won before the last goes on through NextFuBen instead.
 */
namespace Ryn;

// The end of a battle and its settlement.
public sealed partial class BattleData
{
    public const int DungeonWaves = 3;

    private bool isSettled;

    public enum BattleResultEnum { Success, Fail, Escape }

    /// <summary>The battle has its result, and nothing reopens it.</summary>
    public bool IsOver { get; private set; }

    public void BattleResultCheck(IEventData data)
    {
        atDto = (EventAttributeDto)data;
        if (atDto.Kind != nameof(Creature.Hp))
            return;
        // The whole line-up is checked, whichever creature the event was about. Units already dead
        // are passed over, so a fall is not announced again.
        foreach (var unit in Units.Where(unit => !unit.IsDead && unit.Unit.Hp <= 0))
        {
            unit.UnitState = BattleUnitState.DEAD;
            EventManager.DispachEvent(EventCode.EVENT_BATTLE_DEMAGE, new EventDemageDto { Kind = "Die", UnitId = unit.ListId });
        }

        BattleFinishCheck();
    }

    /// <summary>When both sides are down at once, the player wins.</summary>
    public void BattleFinishCheck()
    {
        // BattleResult leaves the state at NULL, so blows that land after the result can still
        // mark units dead but decide nothing.
        if (battleState == BattleState.NULL)
            return;
        // A side is down only when all its members are: if the player falls while a pet still
        // stands, the fight goes on. An empty side counts as down.
        if (IsDown(GetEnemys()))
            BattleResult(BattleResultEnum.Success);
        else if (IsDown(GetPlayers(false)))
            BattleResult(BattleResultEnum.Fail);
    }

    public void BattleResult(BattleResultEnum kind)
    {
        if (IsOver)
            return;
        // Set before Win or the window runs, so that whatever they set off already finds the
        // battle over.
        IsOver = true;
        Result = kind;
        if (kind == BattleResultEnum.Success)
            Win();
        else
            ShowBattleConfirm(kind == BattleResultEnum.Escape ? "逃跑成功！" : DefeatText(GameData.BattleType));
        battleState = BattleState.NULL;
    }

    /// <summary>
    /// The next wave is asked for before this one closes. BattleQuit still books this wave, so a
    /// dungeon won in three waves adds three to BattleWins but one to DungeonWins.
    /// </summary>
    public void NextFuBen()
    {
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_ACTION, new EventPanelDto { Action = BattleCommand.NextWave });
        BattleQuit();
    }

    /// <summary>Books the result and closes the screen.</summary>
    public void BattleQuit()
    {
        if (isSettled)
            return;
        isSettled = true;

        // Result reads Success, the enum's first value, until BattleResult writes it, so settle
        // only a battle that is over.
        if (Result == BattleResultEnum.Success)
            BookWin();
        else
            GameData.RTData.Statistics[Result == BattleResultEnum.Escape ? StatIndex.Escapes : StatIndex.BattleLosses]++;
        // Kept for the follow-up below, because BattleType is cleared before then. BookWin reads
        // the type as well and must also run before the reset.
        var isStory = GameData.BattleType == BattleTypeEnum.STORY;

        foreach (var pet in GameData.playerData.Pets.Where(pet => pet.IsEquip))
            pet.Energy--;
        GameData.BattleType = BattleTypeEnum.NULL;
        EventManager.DispachEvent(EventCode.EVENT_BATTLE, new EventPanelDto { Action = "Quit" });

        // Last of all, since the follow-up may lead straight into the next battle.
        if (isStory)
            DialogManager.EndStoryBattle(Result == BattleResultEnum.Success);
    }

    // The fallen never act again, so health that reaches one of them must not keep their side in the fight.
    private static bool IsDown(List<BattleUnit> side) => side.TrueForAll(unit => unit.IsDead || unit.Unit.Hp <= 0);

    private static string DefeatText(BattleTypeEnum type) => type switch
    {
        BattleTypeEnum.FUBEN => "副本模式战斗失败！",
        BattleTypeEnum.CHALLENGE => "挑战模式战斗失败！",
        BattleTypeEnum.ENDLESS => "无尽之塔战斗失败！",
        BattleTypeEnum.STORY => "剧情战斗失败！",
        _ => "战斗失败！",
    };

    private static void BookWin()
    {
        var counters = GameData.RTData;
        counters.Statistics[StatIndex.BattleWins]++;
        if (GameData.BattleType == BattleTypeEnum.CHALLENGE)
        {
            counters.Statistics[StatIndex.ChallengeWins]++;
            MarkCleared(GameData.playerData.Challenge);
        }
        else if (GameData.BattleType == BattleTypeEnum.ENDLESS)
        {
            counters.Statistics[StatIndex.EndlessWins]++;
            counters.EndlessLayer++;
        }
    }

    private static void MarkCleared(List<string> cleared)
    {
        // A battle without a name is not listed, and a name already listed is not added again.
        if (GameData.BattleName is { } name && !cleared.Contains(name))
            cleared.Add(name);
    }

    private void Win()
    {
        if (GameData.BattleType == BattleTypeEnum.FUBEN)
        {
            // Waves 1 and 2 lead on after a pause and pay no reward; wave 3 books the dungeon and
            // goes on to GetReward.
            if (GameData.BattleFuBen < DungeonWaves)
            {
                MessageHelper.ShowInfo($"副本第{GameData.BattleFuBen}回合挑战成功！", 1.8f);
                After(2, NextFuBen);
                return;
            }

            GameData.RTData.Statistics[StatIndex.DungeonWins]++;
            MarkCleared(GameData.playerData.FuBen);
        }

        StartRoutine(GetReward());
    }
}
