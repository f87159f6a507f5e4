/*
 * Builds the equipment window: weapons share one tab, where a rack for each kind stands in a
 * common scroll, while the other tabs each hold one scrolling shelf. Racks and shelves make and
 * fill their cells alike, through EquipGrid.Layout and ShowPiece.
 */
namespace Ryn;

public sealed partial class UIInventoryEquip
{
    /// <summary>
    /// Decides columns and cell height here, and EquipGrid.Layout reads the same setting for the
    /// cell's form, so the two agree.
    /// </summary>
    private static bool IsSimple => GameData.sysData.IsSimpleEquip;

    [Template("Prefabs/EquipInventoryPanel")]
    private static Node Layout() => Kit.Dialog<UIInventoryEquip>("装备", BagKit.Width, panel =>
    [
        Kit.TabbedPages(
            Tab("武器", Kit.Scroll(Kit.Column(
                Rack("刀", panel.knifeTrans),
                Rack("剑", panel.swordTrans),
                Rack("弓", panel.bowTrans),
                Rack("重兵", panel.heavyTrans),
                Rack("暗器", panel.hiddenTrans),
                Rack("魔法", panel.magicTrans)).Gap(5)).Fill()),
            Tab("头部", Shelf(panel.headTrans)),
            Tab("手部", Shelf(panel.handTrans)),
            Tab("身部", Shelf(panel.bodyTrans)),
            Tab("腿部", Shelf(panel.legTrans)),
            Tab("足部", Shelf(panel.footTrans)),
            Tab("饰品", Shelf(panel.trinketTrans))),
        BagKit.Footer(out panel.capacityText, out panel.loadText),
    ]).Height(BagKit.Height);

    private static (string, Node) Tab(string caption, Node content) => (caption, Kit.SubPage<UICommonWindow>(_ => [content]));

    private static Node Shelf(BagShelf<EquipmentBase> shelf) => BagKit.Shelf(shelf, "这个部位还没有装备", IsSimple, EquipGrid.Layout, ShowPiece);

    private static Node Rack(string kind, BagShelf<EquipmentBase> shelf)
    {
        // Laid out without a scroll of its own, since the weapon tab scrolls the racks together.
        // It has to come before shelf.Grid is read below, which is null until Layout sets it.
        var grid = shelf.Layout(BagKit.Columns(IsSimple), BagKit.CellHeight(IsSimple), EquipGrid.Layout, ShowPiece);
        return Kit.Row(
                Kit.Heading(kind, size: 20).Centered().Size(52, NameSlip.Height),
                grid.FillWidth().MinHeight(NameSlip.Height).With(new EmptyNote(shelf.Grid.Cells, "暂无")))
            .AlignItems(Align.Start).Gap(6).Pad(5).Boxed(Palette.Night.Mix(Palette.Ink, 0.45f));
    }

    /// <summary>
    /// False makes a click offer the piece's actions instead of its details.
    /// </summary>
    private static void ShowPiece(Node cell, EquipmentBase piece) => cell.Get<EquipGrid>().UIInit(piece, false);
}
