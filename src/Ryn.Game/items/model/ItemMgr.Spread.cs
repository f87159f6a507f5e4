namespace Ryn;

// What the post and the redeem codes bring. A mail or a code made before the server weighed its items against a bag row may bring
// more of one item than a row holds; such a gift could never come whole into one row, so it fills as many rows as it needs.
public sealed partial class ItemMgr
{
    /// <summary>How many of an item one row holds; an item that claims to hold none still takes one to a row.</summary>
    internal static int RowHolds(ItemBase item) => Math.Max(item.MaxNum, 1);

    /// <summary>
    /// What the player is told when the bag lacks the rows that these items, spread over rows, would fill; null when it has them.
    /// A gift that needs more rows than the whole bag has says so, since clearing the bag would not be enough.
    /// </summary>
    public static string? SpreadRefusal(IEnumerable<StringToInt> items)
    {
        var ledger = new RoomLedger(ItemBag);
        foreach (var change in items.Where(change => change.To != 0 && GameData.ItemNameDict.ContainsKey(change.From)))
            ledger.Spread(GetItem(change.From)!, change.To);
        var (held, most) = (ItemBag.Slots.Count, ItemBag.Capaticy);
        if (ledger.WaitsForAGift)
            return NoRoomForAllText;
        if (ledger.PeakRows <= most)
            return null;
        return ledger.PeakRows - held > most ? $"这些物品要另占{ledger.PeakRows - held}格，物品栏只有{most}格，扩充物品栏后才能收下！" : NoRoomForAllText;
    }

    /// <summary>Whether the bag has the rows for these items spread over rows, with an alert if not.</summary>
    public static bool CheckSpreadRoom(IEnumerable<StringToInt> items)
    {
        var refusal = SpreadRefusal(items);
        if (refusal is not null)
            MessageHelper.ShowAlert(refusal);
        return refusal is null;
    }

    /// <summary>
    /// Adds the units as <see cref="AddItem(string, int, bool)"/> does while they fit the item's first row; beyond it they top that row
    /// up and open full rows for the rest, as far as free rows go.
    /// </summary>
    public static void AddSpread(string name, int num, bool show = true)
    {
        var item = GetItem(name);
        var row = item is null ? null : FindRow(item.Id);
        // What gifts on their way keep of the first row's stack is not this gift's to fill.
        var roomOnRow = item is null ? 0 : row is null ? Math.Min(RowHolds(item), Stack(item)) : Stack(item) - row.GetNum();
        // An item whose first row a gift on its way fills whole takes nothing more until it lands, as a find meets the same.
        if (item is null || num <= 0 || num <= roomOnRow || (row is null && (IsEatenOnReceipt(item) || Stack(item) <= 0)))
        {
            AddItemToSlot(item, num, show);
            return;
        }

        var rest = num;
        if (row is not null && roomOnRow > 0)
            StackOnRow(item, row, (int)roomOnRow, show: false);
        else if (row is null && roomOnRow > 0 && HasFreeRowFor(item))
            OpenSpreadRow(item, (int)roomOnRow);
        if (roomOnRow > 0 && FindRow(item.Id) is not null)
            rest -= (int)roomOnRow;

        for (; rest > 0 && HasFreeRowFor(item); rest -= Math.Min(rest, RowHolds(item)))
            OpenSpreadRow(item, Math.Min(rest, RowHolds(item)));

        Toast(show, rest > 0 ? NoRoomText(item, rest) : GainText(item, num));
        if (ItemBag.Slots.Count >= ItemBag.Capaticy - NearlyFullMargin)
            MessageHelper.ShowInfo(NearlyFullText);
    }

    private static void OpenSpreadRow(ItemBase item, int num)
    {
        ItemBag.Slots.Add(new ItemSlot { Id = item.Id, Num = num.ToString() });
        AnnounceRow(item, created: true);
    }
}
