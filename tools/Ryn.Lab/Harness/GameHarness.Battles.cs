namespace Ryn.Lab;

public sealed partial class GameHarness
{
    private const float BattleFrameTime = 0.5f;

    /// <summary>Lets the open battle run on auto battle until it has its result. The result window stays open.</summary>
    public BattleData FightToResult()
    {
        var battle = Top<BattleData>();
        var wasAuto = GameData.sysData.IsAutoBattle;
        GameData.sysData.IsAutoBattle = true;

        // A fighter who is already waiting for a command is asked again.
        if (battle.battleState == BattleState.PLAY)
            battle.battleState = BattleState.PLAY;
        RunUntil(() => battle.IsOver, limit: 10_000, BattleFrameTime);
        GameData.sysData.IsAutoBattle = wasAuto;
        return battle;
    }

    /// <summary>Fights the open battle and confirms its result. After a dungeon's early wave, the next one is open on return.</summary>
    public BattleData FinishBattle()
    {
        var battle = FightToResult();
        RunUntil(() => battle.IsDestroyed || CanClick("确定"), frameTime: 0.1f);
        if (!battle.IsDestroyed)
            Click("确定");
        Step(3);
        return battle;
    }
}
