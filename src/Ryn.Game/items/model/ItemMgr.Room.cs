namespace Ryn;

// Whether a whole reward fits the bags. Whatever is paid for, claimed once or counted down asks this before it takes or records
// anything, so that a full bag refuses the claim instead of swallowing the reward.
public sealed partial class ItemMgr
{
    private const string NoRoomForAllText = "物品栏容量不足，请清理后再领取！";

    /// <summary>
    /// Whether the item bag takes all of these items and the equipment bag one slot for each piece named, with an alert if not. Items
    /// stack onto the rows that hold them; what no bag could take, an unknown item or the excess over a full stack, does not hold
    /// up the rest.
    /// </summary>
    public static bool CheckRoom(IEnumerable<StringToInt> items, IReadOnlyList<string>? pieces = null)
    {
        var refusal = RoomRefusal(items, pieces);
        if (refusal is not null)
            MessageHelper.ShowAlert(refusal);
        return refusal is null;
    }

    /// <summary>What the player is told when the bags cannot take all of it; null when they can.</summary>
    public static string? RoomRefusal(IEnumerable<StringToInt> items, IReadOnlyList<string>? pieces = null) =>
        ItemsRefusal(items) ?? PiecesRefusal(pieces ?? []);

    /// <summary>
    /// Whether the item bag has rows for a number of draws from these items, with an alert if not: each draw may bring a kind that it
    /// lacks. How much of each comes is left to the stacks.
    /// </summary>
    public static bool CheckRoomForDraws(IEnumerable<string> candidates, int draws)
    {
        var refusal = DrawsRefusal(candidates, draws);
        if (refusal is not null)
            MessageHelper.ShowAlert(refusal);
        return refusal is null;
    }

    /// <summary>What the player is told when the item bag has too few rows for the draws; null when it has enough.</summary>
    public static string? DrawsRefusal(IEnumerable<string> candidates, int draws)
    {
        var lacking = candidates.Where(GameData.ItemNameDict.ContainsKey).Select(name => GetItem(name)!).Distinct()
            .Where(item => FindRow(item.Id) is null);
        return RowsNeeded(lacking, draws) <= FreeRows ? null : NoRoomForAllText;
    }

    private static string? ItemsRefusal(IEnumerable<StringToInt> items)
    {
        var wanted = items
            .Where(reward => reward.To > 0 && GameData.ItemNameDict.ContainsKey(reward.From))
            .GroupBy(reward => GetItem(reward.From)!, (item, rewards) => (Item: item, Num: Capped(item, rewards)))
            .ToList();
        if (RowsNeeded(wanted.Select(want => want.Item).Where(item => FindRow(item.Id) is null), wanted.Count) > FreeRows)
            return NoRoomForAllText;
        return wanted.Find(want => FindRow(want.Item.Id) is { } row && want.Num > want.Item.MaxNum - row.GetNum()) is ({ } full, var num)
            ? NoRoomText(full, num)
            : null;
    }

    private static int FreeRows => Math.Max(ItemBag.Capaticy - ItemBag.Slots.Count, 0);

    /// <summary>
    /// The free rows that at most <paramref name="most"/> new kinds of these need. A food that is eaten on receipt needs a free row
    /// to arrive but keeps none, so all of them together need one.
    /// </summary>
    private static int RowsNeeded(IEnumerable<ItemBase> lacking, int most)
    {
        var kinds = lacking.ToList();
        var eaten = kinds.Count(IsEatenOnReceipt);
        return Math.Min(most, kinds.Count - eaten + Math.Min(eaten, 1));
    }

    private static int Capped(ItemBase item, IEnumerable<StringToInt> rewards) =>
        (int)Math.Min(rewards.Sum(reward => (long)reward.To), item.MaxNum);

    private static string? PiecesRefusal(IReadOnlyList<string> pieces)
    {
        var free = Math.Max(GameData.playerData.EquipBack.Capaticy - GameData.playerData.EquipBack.Slots.Count, 0);
        return pieces.Count > free ? NoEquipRoomText(pieces[free]) : null;
    }
}
