/*
 * Gives ItemBagPanel a single shelf, keyed by the row's id, with coloured names as captions.
 */
namespace Ryn;

/// <summary>The item bag as one paged list of names and counts.</summary>
public sealed class UIInventoryNew() : ItemBagPanel(maxShowNum: 28)
{
    private readonly BagShelf<ItemSlot> trans = new(row => row.Id);

    protected override bool IsPaged => true;

    protected override IReadOnlyList<BagShelf<ItemSlot>> Shelves => [trans];

    /// <summary>
    /// The type is ignored, so items of different types share the one shelf.
    /// </summary>
    protected override BagShelf<ItemSlot> ShelfOf(ItemType type) => trans;

    protected override string Caption(ItemBase a) => a.ColorName();

    [Template("Prefabs/ItemInventoryPanelSimple")]
    private static Node Layout() => Layout<UIInventoryNew>(panel => panel.Shelf(panel.trans, "这一页空空如也", isSimple: true));
}
