namespace Ryn;

/// <summary>The cell of one piece of equipment, in the bag or in a chooser.</summary>
public sealed class EquipGrid : UIBase
{
    public EquipmentBase Equip = null!;

    private Button Btn = null!;
    private IconTile? tile;
    private Node lockText = null!, equipText = null!;
    private Text nameText = null!, numText = null!;

    // A pressed cell keeps its place among the others.
    public EquipGrid() => isClickPop = false;

    /// <param name="isView">A click shows the piece's details in place of its actions.</param>
    public void UIInit(EquipmentBase a, bool isView)
    {
        (Equip, Node.Name) = (a, a.RandomId.ToString());
        Btn.Clicked += isView ? () => GameManager.Open<UIEquipView>("ViewEquip").UIInit(a) : ShowFunction;
        if (tile is null)
            BagKit.Tint(Btn.Node, a.Quality);
        else
            tile.Show(GameData.EquipIcon + a.Name, a.Quality);
        nameText.Value = a.ColorName();
        UpdateUI();
    }

    public void UpdateUI() => (lockText.Active, equipText.Active, numText.Value) = (Equip.IsLocked, Equip.Isequip, "+" + Equip.GetUpColor());

    public void ShowFunction() => UIInventoryFunction.Open(Equip);

    /// <summary>A cell with or without a picture, as the settings ask.</summary>
    public static Node Layout() => GameData.sysData.IsSimpleEquip ? SimpleCell() : FullCell();

    private static Node SimpleCell()
    {
        var cell = new EquipGrid();
        return Kit.Column(
                Kit.Label(out cell.nameText),
                Kit.Row(
                    Kit.Label(out cell.numText, size: Kit.SmallSize).FillWidth(),
                    Kit.Label("已装备", Palette.Jade, 14).Out(out cell.equipText),
                    BagKit.LockMark().Out(out cell.lockText)).Gap(4))
            .Gap(2).Pad(10, 7).With(new Button(), out cell.Btn).With(cell);
    }

    private static Node FullCell()
    {
        var cell = new EquipGrid();
        var node = Kit.Cell(out var tile, out cell.nameText).With(new Button(), out cell.Btn).With(cell);
        (cell.tile, cell.numText) = (tile, tile.Count);
        tile.Node.Holding(
            Kit.Label("装", size: 14).Centered().Size(20).Boxed(Palette.Jade.Mix(Palette.Night, 0.35f), radius: 4)
                .At(Anchor.TopRight, -3, 3).Out(out cell.equipText),
            BagKit.LockMark().At(Anchor.TopLeft, 3, 3).Out(out cell.lockText));
        return node;
    }
}
