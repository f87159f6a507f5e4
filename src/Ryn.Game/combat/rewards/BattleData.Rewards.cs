namespace Ryn;

// What a won battle pays, and the window that ends every battle.
public sealed partial class BattleData
{
    /// <summary>The result window: either of its buttons settles the battle.</summary>
    public void ShowBattleConfirm(string a, Loot? loot = null) => ResultDialogs.ShowBattle(a, BattleQuit, loot);

    public IEnumerator<Wait> GetReward()
    {
        var enemys = PaidEnemys();
        var loot = new Loot(RewardRules.Battle);
        if (GameData.BattleType == BattleTypeEnum.ENDLESS)
            loot.AddTowerFloors(1);
        foreach (var npc in enemys)
        {
            yield return Wait.Seconds(Loot.EnemyPause);
            loot.Roll(npc);
        }

        // In one step with the loot: a story battle saved before this is fought again, and must not have counted yet.
        foreach (var npc in enemys)
        {
            GameData.playerData.Contract.AdvanceWanted(npc.Name);
            MissionManager.CountKill(npc.Name);
        }

        loot.GrantThings();
        loot.GrantPetExp();
        loot.GrantPay();
        if (GameData.BattleType == BattleTypeEnum.STORY)
            DialogManager.NoteStoryWin();
        ShowBattleConfirm($"战斗胜利！\n{loot.Summary}。", loot);
    }

    /// <summary>A dungeon pays for its second wave once and for its third twice; the first is only the doorstep.</summary>
    private List<Npc> PaidEnemys()
    {
        List<string> waves = GameData.BattleType == BattleTypeEnum.FUBEN ? [.. GameData.Enemy_1, .. GameData.Enemy_2] : [];
        return [.. waves.Select(name => PeopleManager.GetNpc(name)), .. GetEnemys().Select(unit => unit.Unit)];
    }
}
