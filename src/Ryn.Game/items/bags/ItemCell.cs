/*
 * Builds a cell in one of two forms and fills it from a bag row. The layout methods wire up an
 * empty cell; UIInit then gives it an item, and can do so again when the cell is used for another
 * row. The click reads the item field only when pressed, so it opens whichever item the cell shows
 * at that moment.
 */
namespace Ryn;

/// <summary>The cell of one row of the item bag; a click offers the item's actions.</summary>
public sealed class ItemCell : Component
{
    private ItemBase item = null!;
    /// <summary>
    /// The tile belongs to the form with a picture, slip and typeText to the one without; each form
    /// leaves the other's null, hence the null checks in UIInit.
    /// </summary>
    private IconTile? tile;
    private NameSlip? slip;
    private Text? typeText;
    private Text nameText = null!, numText = null!;
    private Node lockMark = null!;

    /// <summary>Shows a row of the bag, its count and whether it is locked.</summary>
    public void UIInit(ItemBase a, ItemSlot row, string caption)
    {
        (item, Node.Name, nameText.Value) = (a, a.Id.ToString(), caption);
        slip?.Show(a);
        typeText?.Value = a.GetTypeName();
        tile?.Show(GameData.ItemIcon + a.Name, a.Quality);
        UpdateGrid(row);
    }

    public void UpdateGrid(ItemSlot row) => (numText.Value, lockMark.Active) = (row.GetNum().ToString(), row.IsLocked);

    public static Node SimpleCell()
    {
        var cell = new ItemCell();
        // Slip pads the left by SealRoom, so the lock's x of 3 - 58 = -55 puts it back over the
        // seal.
        return Kit.Stack(
                Kit.Label(out cell.nameText).Named("Name").FillWidth().At(Anchor.TopLeft),
                Kit.Label(out cell.numText, Palette.Gold, 16).Named("Num").At(Anchor.BottomRight, -2, 0),
                BagKit.LockMark().At(Anchor.TopLeft, 3 - NameSlip.SealRoom, -3).Out(out cell.lockMark),
                Kit.Label(out cell.typeText, Palette.Faint, 14).At(Anchor.BottomLeft))
            .Slip(out cell.slip).With(cell).OnClick(cell.ShowFunction);
    }

    public static Node FullCell()
    {
        var cell = new ItemCell();
        var node = Kit.Cell(out var tile, out cell.nameText).With(cell).OnClick(cell.ShowFunction);
        (cell.tile, cell.numText) = (tile, tile.Count);
        (cell.nameText.Node.Name, cell.numText.Node.Name) = ("Name", "Num");
        tile.Node.Add(BagKit.LockMark().At(Anchor.TopLeft, 3, 3).Out(out cell.lockMark));
        return node;
    }

    private void ShowFunction() => UIInventoryFunction.Open(item);
}
