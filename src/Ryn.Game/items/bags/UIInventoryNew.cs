namespace Ryn;

/// <summary>The item bag as one paged list of names and counts.</summary>
public sealed class UIInventoryNew() : ItemBagPanel(maxShowNum: 28)
{
    private Node trans = null!;

    protected override bool IsPaged => true;

    protected override Node ContainerOf(ItemType type) => trans;

    protected override void AddGrid(Node trans, int itemNum, ItemBase a) =>
        trans.Add(ItemCell.SimpleCell()).Get<ItemCell>().UIInit(a, itemNum, a.ColorName());

    [Template("Prefabs/ItemInventoryPanelSimple")]
    private static Node Layout() => Layout<UIInventoryNew>(panel => BagKit.Shelf(out panel.trans, "这一页空空如也", isSimple: true));
}
