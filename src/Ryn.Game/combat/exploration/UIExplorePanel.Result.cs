/*
 * Settles a finished duel and sends the panel back to searching. BattleResult ends the running
 * routine, then WinDuel or LoseDuel changes experience, money and items and writes the log. A win
 * also starts GetEquip for the rolled loot and calls CountWin, which advances the goals and
 * records the beaten enemy.
 */
namespace Ryn;

// What a duel costs or pays, told in the log.
public sealed partial class UIExplorePanel
{
    /// <summary>
    /// Both shard lists are gathered at first use and kept, which spares a search through all the
    /// items after each won duel.
    /// </summary>
    private List<ItemBase> enhancePieceDict => field ??= GameData.internalData.Items.FindAll(DropTable.IsEnhanceShard);

    private List<ItemBase> guajiPieceDict =>
        field ??= GameData.internalData.Items.FindAll(item => item.Kind == ItemKind.IdleCard && !DropTable.IsEnhanceShard(item));

    /// <param name="a">0 when the enemy fell, 1 when the player did.</param>
    public void BattleResult(int a)
    {
        // Ends the endless ExploreAction. It must come before WinDuel, whose GetEquip routine
        // would otherwise be stopped as well.
        StopRoutines();
        // Makes sure the map has an entry, which CountWin indexes without checking.
        GameData.playerData.Explore.TryAdd(nowMap, []);
        var (player, enemy) = (Units[PlayerId].Unit.ColorName(), Units[EnemyId].Unit);
        if (a == 0)
            WinDuel(player, enemy);
        else
            LoseDuel(player, enemy);
        exploreState = Searching;
        GameData.RTData.Statistics[StatIndex.ExploreBattles]++;
    }

    private void LoseDuel(string player, Npc enemy)
    {
        // Against a level 9 enemy the base is 15, so the loss lies between 12 and 18.
        var resultExp = Rng.Range(0.8f, 1.2f) * ((enemy.Level + 1) * 1.5f);
        UpdateMessage($"{player}被{enemy.ColorName()}打败了……减少{resultExp:F2}经验");
        MyHelper.AddExp(-resultExp, false);
    }

    private void WinDuel(string player, Npc enemy)
    {
        UpdateMessage($"{player}战胜了{enemy.ColorName()}");
        var finds = ExploreData.Find(nowMap)?.Reward.FindAll(drop => DropTable.Chance(drop.To)) ?? [];
        // A level 9 enemy gives 32 to 48 experience around a base of 40, and 10 to 30 money around
        // 20, with the fraction cut off.
        var exp = Rng.Range(0.8f, 1.2f) * (4 * enemy.Level + 4);
        var money = (int)(Rng.Range(0.5f, 1.5f) * (2 * enemy.Level + 2));
        UpdateMessage($"{player}你获得了{exp:F2}经验，{money}金钱");
        MyHelper.AddExp(exp, false);
        MyHelper.AddMoney(money, false);
        foreach (var find in finds)
        {
            ItemMgr.AddItem(find.From, false);
            UpdateMessage($"你收获了{ItemMgr.GetItem(find.From)?.ColorName()}*1");
        }

        StartRoutine(GetEquip(enemy));
        CountWin(enemy.Name);
    }

    private void CountWin(string enemy)
    {
        var player = GameData.playerData;
        player.Contract.Advance(ContractKind.Explore);
        GrowGoal.Explore.Advance();
        player.Contract.AdvanceWanted(enemy);
        MissionManager.CountKill(enemy);
        // Names are kept once each, because ExploreData.Beaten takes the length of this list as
        // the number of different enemies beaten.
        if (!player.Explore[nowMap].Contains(enemy))
            player.Explore[nowMap].Add(enemy);
    }

    private IEnumerator<Wait> GetEquip(Npc npc)
    {
        yield return Wait.NextFrame;
        var loot = new Loot(RewardRules.Explore);
        loot.RollDuel(npc, enhancePieceDict, guajiPieceDict);
        loot.GrantThings();
        if (loot.ThingsText is { Length: > 0 } equipStr)
            UpdateMessage($"你获得了{equipStr}。");
    }
}
