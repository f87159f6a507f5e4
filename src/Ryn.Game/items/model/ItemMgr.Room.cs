namespace Ryn;

// Whether a whole reward fits the bags. Whatever is paid for, claimed once or counted down asks this before it takes or records
// anything, so that a full bag refuses the claim instead of swallowing the reward.
public sealed partial class ItemMgr
{
    private const string NoRoomForAllText = "物品栏容量不足，请清理后再领取！";

    /// <summary>Whether the bags take all of it, with an alert if not (see <see cref="RoomRefusal"/>).</summary>
    public static bool CheckRoom(IEnumerable<StringToInt> items, IReadOnlyList<string>? pieces = null, ItemDraws? draws = null)
    {
        var refusal = RoomRefusal(items, pieces, draws);
        if (refusal is not null)
            MessageHelper.ShowAlert(refusal);
        return refusal is null;
    }

    /// <summary>
    /// What the player is told when the bags cannot take all of it; null when they can. The items change the bag in their order, a
    /// negative count taking, so that what a claim hands in makes room for what it gives; then come the draws, and each piece named
    /// needs a slot of the equipment bag. An item comes only as far as one row holds it, so a gift beyond the stack is refused
    /// rather than cut short. An unknown item does not hold up the rest: it would bring nothing.
    /// </summary>
    public static string? RoomRefusal(IEnumerable<StringToInt> items, IReadOnlyList<string>? pieces = null, ItemDraws? draws = null)
    {
        var changes = items.Where(change => change.To != 0 && GameData.ItemNameDict.ContainsKey(change.From))
            .Select(change => (Item: GetItem(change.From)!, Num: change.To)).ToList();
        List<ItemBase> drawn = [.. (draws?.Candidates ?? []).Where(GameData.ItemNameDict.ContainsKey).Select(name => GetItem(name)!).Distinct()];
        var ledger = new RoomLedger(ItemBag);
        changes.ForEach(change => ledger.Change(change.Item, change.Num));
        if (draws is not null)
            ledger.Draw(drawn, draws.Units, draws.Count);

        if (ledger.Overflowing is { } full)
            return NoRoomText(full, drawn.Contains(full) ? (long)draws!.Units * draws.Count : Given(full));
        return ledger.LacksRows ? NoRoomForAllText : PiecesRefusal(pieces ?? []);

        long Given(ItemBase item) => changes.Where(change => change.Item == item && change.Num > 0).Sum(change => (long)change.Num);
    }

    private static string? PiecesRefusal(IReadOnlyList<string> pieces)
    {
        var free = Math.Max(GameData.playerData.EquipBack.Capaticy - GameData.playerData.EquipBack.Slots.Count - RoomHold.Pieces(), 0);
        return pieces.Count > free ? NoEquipRoomText(pieces[free]) : null;
    }
}
