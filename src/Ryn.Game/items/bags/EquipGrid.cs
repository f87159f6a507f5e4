namespace Ryn;

/// <summary>The cell of one piece of equipment, in the bag or in a chooser.</summary>
public sealed class EquipGrid : UIBase
{
    public EquipmentBase Equip = null!;

    private Button Btn = null!;
    private IconTile? tile;
    private NameSlip? slip;
    private Text? levelText;
    private Node lockText = null!, equipText = null!;
    private Text nameText = null!, numText = null!;
    private bool isView;

    // A pressed cell keeps its place among the others.
    public EquipGrid() => isClickPop = false;

    /// <param name="isView">A click shows the piece's details in place of its actions.</param>
    public void UIInit(EquipmentBase a, bool isView)
    {
        (Equip, Node.Name, this.isView) = (a, a.RandomId.ToString(), isView);
        slip?.Show(a);
        levelText?.Value = a.Level + "级";
        tile?.Show(GameData.EquipIcon + a.Name, a.Quality);
        nameText.Value = a.ColorName();
        UpdateUI();
    }

    public void UpdateUI() => (lockText.Active, equipText.Active, numText.Value) = (Equip.IsLocked, Equip.Isequip, "+" + Equip.GetUpColor());

    public void ShowFunction() => UIInventoryFunction.Open(Equip);

    /// <summary>A cell with or without a picture, as the settings ask.</summary>
    public static Node Layout()
    {
        var node = GameData.sysData.IsSimpleEquip ? SimpleCell(out var cell) : FullCell(out cell);

        // A bag's cell shows one piece after another as the bag scrolls, so the click asks which it shows now.
        cell.Btn.Clicked += cell.OnClicked;
        return node;
    }

    private void OnClicked()
    {
        if (isView)
            UIEquipView.Open(Equip);
        else
            ShowFunction();
    }

    private static Node SimpleCell(out EquipGrid cell)
    {
        cell = new EquipGrid();
        return Kit.Stack(
                Kit.Row(Kit.Label(out cell.nameText).FillWidth(), Kit.Label(out cell.numText, size: 16)).Gap(4).FillWidth().At(Anchor.TopLeft),
                Kit.Label(out cell.levelText, Palette.Faint, 14).At(Anchor.BottomLeft),
                WornMark("已装备").Size(52, 20).At(Anchor.BottomRight).Out(out cell.equipText),
                BagKit.LockMark().At(Anchor.TopLeft, 3 - NameSlip.SealRoom, -3).Out(out cell.lockText))
            .Slip(out cell.slip).With(new Button(), out cell.Btn).With(cell);
    }

    private static Node FullCell(out EquipGrid cell)
    {
        cell = new EquipGrid();
        var node = Kit.Cell(out var tile, out cell.nameText).With(new Button(), out cell.Btn).With(cell);
        (cell.tile, cell.numText) = (tile, tile.Count);
        tile.Node.Holding(
            WornMark("装").Size(20).At(Anchor.TopRight, -3, 3).Out(out cell.equipText),
            BagKit.LockMark().At(Anchor.TopLeft, 3, 3).Out(out cell.lockText));
        return node;
    }

    private static Node WornMark(string word) => Kit.Label(word, size: 14).Centered().Boxed(Palette.Jade.Mix(Palette.Night, 0.45f), radius: 4);
}
