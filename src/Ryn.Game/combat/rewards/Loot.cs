namespace Ryn;

/// <summary>What beaten enemies have left so far. It is rolled enemy by enemy, and is the player's only once it is granted.</summary>
public sealed partial class Loot(RewardRules rules)
{
    /// <summary>The seconds between two enemies, which spread a long list over several frames.</summary>
    public const float EnemyPause = 0.01f;

    private const int TokensPerFloor = 2;

    private static readonly (float Multi, int Min)[] ExpByQuality = [(1.6f, 0), (2.8f, 0), (5.5f, 1), (7.5f, 2), (10, 4), (15, 7), (18, 9)];

    /// <summary>Item ids with their counts, in the order in which they first dropped.</summary>
    public readonly List<IntToInt> itemRewards = [];

    /// <summary>Equipment yet to be made: its template, its quality and the name of the enemy that dropped it.</summary>
    public readonly List<ObjectBase> equips = [];

    public int exp;
    public int money;

    public static List<IntToInt> BattleRewardAdd(List<IntToInt> list, int id, int num)
    {
        if (list.FindLast(row => row.From == id) is { } found)
            found.To += num;
        else
            list.Add(new IntToInt { From = id, To = num });
        return list;
    }

    /// <summary>Everything that one enemy of a battle or a sweep leaves.</summary>
    public void Roll(Npc npc)
    {
        RollPay(npc.Level, npc.Quality);
        Add(DropTable.Purse(npc.Level));
        if (rules.HasFieldDrops)
        {
            Add(DropTable.Goods(npc.Level));
            var trophy = DropTable.Trophy(npc.Name);
            Add(trophy.Name, trophy.Num);
        }

        foreach (var item in GameData.internalData.Items)
        {
            if (DropTable.IsMaterial(item))
                RollMaterial(item, npc);
            else if (item.Kind == ItemKind.IdleCard)
                RollIdleCard(item, npc);
        }

        RollEquip(npc, npc.Level);
    }

    /// <summary>An exploration duel leaves one kind of shard at most, and no equipment far beyond the player's level.</summary>
    public void RollDuel(Npc npc, List<ItemBase> shards, List<ItemBase> idleCards)
    {
        foreach (var shard in shards)
        {
            if (RollMaterial(shard, npc))
                break;
        }

        idleCards.ForEach(card => RollIdleCard(card, npc));
        RollEquip(npc, Math.Min(npc.Level, GameData.playerData.Level + 10));
    }

    public void RollPay(int level, ItemQuality quality)
    {
        var (multi, min) = ExpByQuality[(int)quality];
        money += Rng.Range(2 * level + 2, 5 * level + 5);
        exp += 5 * level + Rng.Range(min, (int)(multi * level)) + Rng.Range(0, 5) + 5;
    }

    /// <summary>The tower's fame is paid at once; its tokens come with the rest.</summary>
    public void AddTowerFloors(int floors)
    {
        MyHelper.AddFame(floors);
        Add(ItemName.TowerToken, TokensPerFloor * floors);
    }

    private void Add(string? name, int num = 1)
    {
        if (name is not null && ItemMgr.GetItem(name) is { } item)
            BattleRewardAdd(itemRewards, item.Id, num);
    }

    private bool RollMaterial(ItemBase item, Npc npc)
    {
        var drops = item.Quality <= npc.Quality && MyHelper.Rate(rules.MaterialChance(item.Quality));
        if (drops)
            BattleRewardAdd(itemRewards, item.Id, Rng.Range(1, 3));
        return drops;
    }

    private void RollIdleCard(ItemBase card, Npc npc)
    {
        if (card.Name.Replace(ItemKind.IdleCard, "") == npc.Name && MyHelper.Rate(rules.IdleCardChance))
            BattleRewardAdd(itemRewards, card.Id, 1);
    }

    private void RollEquip(Npc npc, int level)
    {
        if (!DropTable.Chance(rules.EquipChance(npc.Level)))
            return;
        var template = Rng.Pick(DropTable.EquipCandidates(level));
        equips.Add(new ObjectBase { Id = template, Quality = ItemMgr.RandomQuality(rules.QualityRates(npc)), Name = npc.Name });
    }
}
