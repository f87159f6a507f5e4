namespace Ryn;

/// <summary>The payout for floors of the endless tower that are skipped instead of fought.</summary>
public static class TowerSweep
{
    /// <summary>Pays for so many floors from the current one upward, and climbs them.</summary>
    public static void Pay(int floors)
    {
        var loot = new Loot(RewardRules.Sweep);
        loot.AddTowerFloors(floors);
        GameData.playerData.Contract.Advance(ContractKind.Endless, floors);
        foreach (var floor in Enumerable.Range(GameData.RTData.EndlessLayer, floors))
        {
            var (level, quality) = TowerFloor.Enemies(floor);
            for (var enemy = 0; enemy < TowerFloor.EnemyCount; enemy++)
                loot.RollPay(level, quality);
        }

        loot.GrantThings();
        loot.GrantPetExp();
        GameData.RTData.EndlessLayer += floors;
        loot.GrantPay();
        ResultDialogs.ShowSweep("一键无尽", $"你扫荡到了第{GameData.RTData.EndlessLayer}层，{loot.Summary},", loot);
    }
}
