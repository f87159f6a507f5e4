/*
 * Builds the enhancement window: the piece's card beside a workbench with materials, add-on cells,
 * odds and two buttons. The out arguments fill the fields that UpdateUI writes to and whose clicks
 * OnCreate hooks up, so the layout has to be built before either runs. Needs starts empty, and
 * UpdateUI refills it with rows from NeedRow at each refresh.
 */
namespace Ryn;

public sealed partial class EquipEnhance
{
    private const int AddOnCells = 3;

    private Text punishText = null!, rateText = null!, moneyText = null!, godText = null!;
    private Button normalBtn = null!, specialBtn = null!;
    private Node Needs = null!;
    private WorkshopCell[] Adds = [];

    [Template("Prefabs/Enhance")]
    private static Node Layout() => Kit.Popup<EquipEnhance>(width: 800, panel =>
    [
        Kit.TitleBar(Kit.Heading("装备强化"), panel.CloseIfIdle),
        Kit.Row(panel.PieceCard(), panel.Workbench()).AlignItems(Align.Stretch).Gap(18),
        panel.TipLine(),
    ]);

    private Node Workbench()
    {
        // A cell hands its index to AddItem: an index below addList.Count replaces that add-on, a
        // higher one appends, so the filled cells stay in front.
        Adds = WorkshopCell.Create(AddOnCells, AddItem);
        return Kit.Column(
            Kit.Section("所需材料"),
            Kit.Column().Out(out Needs),
            Kit.Section("增幅道具"),
            Kit.Grid(AddOnCells, Adds.Select(cell => cell.Node)),
            Kit.Well(Kit.Label(out rateText, Palette.Gold, 21), Kit.Label(out punishText)).Gap(4).Pad(14, 8),
            Kit.Grid(2,
                Kit.Column(Kit.Pill("money", out moneyText).FillWidth(), Kit.MainButton("普通强化", null, CanEnhance).Out(out normalBtn)).Gap(6),
                Kit.Column(Kit.Pill("stone", out godText).FillWidth(), Kit.Button("神石强化").Out(out specialBtn)).Gap(6))).Gap(8).FillWidth();
    }

    private static Node NeedRow(StringToInt need)
    {
        var count = need.To.ToString();
        var num = Kit.Label(ItemMgr.ItemCheck(need.From, need.To, false) ? StringHelper.WhiteStr(count) : StringHelper.RedStr(count), size: 22);
        var row = Kit.Entry(out var tile, out var name, out var held, Kit.Footnote("需要"), num.Named("Num"));
        // When the name finds no item, the row falls back to normal quality and the bare name.
        var item = ItemMgr.GetItem(need.From);
        tile.Show(GameData.ItemIcon + need.From, item?.Quality ?? ItemQuality.NORMAL);
        (name.Value, held.Value) = (item?.ColorName() ?? need.From, $"持有：{ItemMgr.GetItemNum(need.From)}");
        return row;
    }
}
