namespace Ryn;

public sealed partial class UIInventoryEquip
{
    private static bool IsSimple => GameData.sysData.IsSimpleEquip;

    [Template("Prefabs/EquipInventoryPanel")]
    private static Node Layout() => Kit.Dialog<UIInventoryEquip>("装备", BagKit.Width, panel =>
    [
        Kit.TabbedPages(
            Tab("武器", Kit.Scroll(Kit.Column(
                Rack("刀", out panel.knifeTrans),
                Rack("剑", out panel.swordTrans),
                Rack("弓", out panel.bowTrans),
                Rack("重兵", out panel.heavyTrans),
                Rack("暗器", out panel.hiddenTrans),
                Rack("魔法", out panel.magicTrans)).Gap(5)).Fill()),
            Tab("头部", Shelf(out panel.headTrans)),
            Tab("手部", Shelf(out panel.handTrans)),
            Tab("身部", Shelf(out panel.bodyTrans)),
            Tab("腿部", Shelf(out panel.legTrans)),
            Tab("足部", Shelf(out panel.footTrans)),
            Tab("饰品", Shelf(out panel.trinketTrans))),
        BagKit.Footer(out panel.capacityText, out panel.loadText),
    ]).Height(BagKit.Height);

    private static (string, Node) Tab(string caption, Node content) => (caption, Kit.SubPage<UICommonWindow>(_ => [content]));

    private static Node Shelf(out Node trans) => BagKit.Shelf(out trans, "这个部位还没有装备", IsSimple);

    private static Node Rack(string kind, out Node trans)
    {
        trans = Kit.Grid(BagKit.Columns(IsSimple)).Gap(BagKit.Gap).FillWidth().MinHeight(NameSlip.Height);
        return Kit.Row(Kit.Heading(kind, size: 20).Centered().Size(52, NameSlip.Height), trans.With(new EmptyNote(trans, "暂无")))
            .AlignItems(Align.Start).Gap(6).Pad(5).Boxed(Palette.Night.Mix(Palette.Ink, 0.45f));
    }
}
