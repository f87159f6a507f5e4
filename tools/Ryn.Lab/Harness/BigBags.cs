namespace Ryn.Lab;

/// <summary>
/// Bags of any size, for benches and pictures. The equipment bag has no ceiling, since 装备栏扩容券 can be bought without end; an item
/// bag larger than the tables holds several rows of some items, as an old save may.
/// </summary>
public static class BigBags
{
    /// <summary>The largest bags that the benches try.</summary>
    public const int Largest = 10_000;

    /// <summary>The most cells that an open bag may hold at any size: what fills its window, with a row to spare above and below.</summary>
    public const int MostCells = 120;

    private const int SpareSlots = 20;

    private static PlayerData Player => GameData.playerData;

    public static void Fill(int pieces, int itemRows)
    {
        FillEquipBag(pieces);
        var items = GameData.internalData.Items;
        FillItemBag(Enumerable.Range(0, itemRows).Select(row => items[row % items.Count]));
    }

    public static void FillWithEveryItem() => FillItemBag(GameData.internalData.Items);

    private static void FillEquipBag(int pieces)
    {
        var bag = Player.EquipBack;
        var templates = GameData.internalData.Equips;
        var qualities = Enum.GetValues<ItemQuality>();
        bag.Slots.Clear();
        for (var index = 0; index < pieces; index++)
        {
            var piece = ItemMgr.GenerateEquip(templates[index * 7 % templates.Count].Id, qualities[index % qualities.Length], MyHelper.NowMaker());
            (piece.Upgrade, piece.IsLocked) = (index % 13, index % 11 == 0);
            bag.Slots.Add(piece);
        }

        bag.Capaticy = pieces + SpareSlots;
    }

    private static void FillItemBag(IEnumerable<ItemBase> rows)
    {
        var bag = Player.ItemBack;
        bag.Slots.Clear();
        foreach (var (index, item) in rows.Index())
            bag.Slots.Add(new ItemSlot { Id = item.Id, Num = (1 + index % 60).ToString(), IsLocked = index % 17 == 0 });
        bag.Capaticy = bag.Slots.Count + SpareSlots;
    }
}
