namespace Ryn;

/// <summary>The item bag sorted into a tab for each type. In simple mode it has no pictures and goes by pages.</summary>
public sealed class UIInventory() : ItemBagPanel(maxShowNum: 24)
{
    private readonly bool isSimple = GameData.sysData.IsSimpleItem;
    private readonly BagShelf<ItemSlot> consumeTrans = new(row => row.Id), materialTrans = new(row => row.Id), bookTrans = new(row => row.Id),
        pieceTrans = new(row => row.Id), otherTrans = new(row => row.Id);

    protected override bool IsPaged => isSimple;

    /// <summary>
    /// Hides a cell that has been scrolled out of sight, and shows it when it is back. Nothing in the game calls it:
    /// the bag's scroll view clips whatever lies outside it.
    /// </summary>
    public static void GridShowHide(CanvasGroup grid)
    {
        // In tenths of the screen's height, upwards from its middle.
        var y = 10 * (0.5f - grid.Node.ScreenBounds.Center.Y / Stage.Size.Y);
        if (grid.Alpha == 1 && y is > 5 or < -4)
            (grid.Alpha, grid.BlocksClicks) = (0, false);
        else if (grid.Alpha != 1 && y is > -4 and < 5)
            (grid.Alpha, grid.BlocksClicks) = (1, true);
    }

    protected override IReadOnlyList<BagShelf<ItemSlot>> Shelves => [consumeTrans, materialTrans, bookTrans, pieceTrans, otherTrans];

    protected override BagShelf<ItemSlot>? ShelfOf(ItemType type) => type switch
    {
        ItemType.CONSUME => consumeTrans,
        ItemType.MATERIAL => materialTrans,
        ItemType.BOOK => bookTrans,
        ItemType.PIECE => pieceTrans,
        ItemType.OTHER => otherTrans,
        _ => null,
    };

    protected override string Caption(ItemBase a) => a.Name;

    [Template("Prefabs/ItemInventoryPanel")]
    private static Node Layout() => Layout<UIInventory>(panel => Kit.TabbedPages(
        panel.Tab(ItemType.CONSUME, panel.consumeTrans),
        panel.Tab(ItemType.MATERIAL, panel.materialTrans),
        panel.Tab(ItemType.BOOK, panel.bookTrans),
        panel.Tab(ItemType.PIECE, panel.pieceTrans),
        panel.Tab(ItemType.OTHER, panel.otherTrans)));

    private (string, Node) Tab(ItemType type, BagShelf<ItemSlot> trans)
    {
        var caption = ItemBase.TypeName(type);
        var list = Shelf(trans, "这里还没有" + caption, isSimple);
        return (caption, Kit.SubPage<UICommonWindow>(_ => [list]));
    }
}
