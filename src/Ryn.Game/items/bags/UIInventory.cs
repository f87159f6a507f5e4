namespace Ryn;

/// <summary>The item bag sorted into a tab for each type. In simple mode it has no pictures and goes by pages.</summary>
public sealed class UIInventory() : ItemBagPanel(maxShowNum: 24)
{
    private readonly bool isSimple = GameData.sysData.IsSimpleItem;
    private Node consumeTrans = null!, materialTrans = null!, bookTrans = null!, pieceTrans = null!, otherTrans = null!;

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

    protected override Node? ContainerOf(ItemType type) => type switch
    {
        ItemType.CONSUME => consumeTrans,
        ItemType.MATERIAL => materialTrans,
        ItemType.BOOK => bookTrans,
        ItemType.PIECE => pieceTrans,
        ItemType.OTHER => otherTrans,
        _ => null,
    };

    protected override void AddGrid(Node trans, int itemNum, ItemBase a) =>
        trans.Add(isSimple ? ItemCell.SimpleCell() : ItemCell.FullCell()).Get<ItemCell>().UIInit(a, itemNum, a.Name);

    [Template("Prefabs/ItemInventoryPanel")]
    private static Node Layout() => Layout<UIInventory>(panel => Kit.TabbedPages(
        panel.Tab(ItemType.CONSUME, out panel.consumeTrans),
        panel.Tab(ItemType.MATERIAL, out panel.materialTrans),
        panel.Tab(ItemType.BOOK, out panel.bookTrans),
        panel.Tab(ItemType.PIECE, out panel.pieceTrans),
        panel.Tab(ItemType.OTHER, out panel.otherTrans)));

    private (string, Node) Tab(ItemType type, out Node trans)
    {
        var caption = ItemBase.TypeName(type);
        var list = BagKit.Shelf(out trans, "这里还没有" + caption, isSimple);
        return (caption, Kit.SubPage<UICommonWindow>(_ => [list]));
    }
}
