namespace Ryn;

/// <summary>What the bags' screens have in common.</summary>
public static class BagKit
{
    public const float Width = 860;
    public const float Height = 620;
    public const float Gap = 8;
    public const int SlipColumns = 4;

    private const int TileColumns = 7;

    public static int Columns(bool isSimple) => isSimple ? SlipColumns : TileColumns;

    /// <summary>A scrolling grid for cells with or without pictures.</summary>
    public static Node Shelf(out Node trans, string whenEmpty, bool isSimple)
    {
        var shelf = Kit.List(out trans, whenEmpty, Columns(isSimple), Gap);
        return isSimple ? shelf.With(new VacantSlips(trans)) : shelf;
    }

    /// <summary>Makes a node a cell without a picture.</summary>
    public static Node Slip(this Node cell, out NameSlip slip) =>
        cell.Height(NameSlip.Height).Pad(NameSlip.SealRoom, 6, 8, 6).With(new NameSlip(), out slip);

    public static Node LockMark() => Kit.Stack(Kit.Glyph("lock", 14, Palette.Gold)).Named("Lock").Size(20).Boxed(Palette.Night, radius: 10);

    /// <summary>The line below the cells: how full and how heavy the bag is, and whatever follows.</summary>
    public static Node Footer(out Text capacity, out Text load, params IEnumerable<Node> trailing) => Kit.Row(
    [
        Kit.Label("容量", Palette.Faint, 16), Kit.Label(out capacity, size: 16).Pad(0, 0, 16, 0),
        Kit.Label("负重", Palette.Faint, 16), Kit.Label(out load, size: 16).FillWidth(),
        .. trailing,
    ]).Gap(8).MinHeight(28);

    public static string LoadText(float weight, float load) => $"{weight:f1}/{load.Show()}";

    /// <summary>The cell of an item id or of a piece's instance id.</summary>
    public static Node? CellOf(this Node container, int id)
    {
        var name = id.ToString();
        return container.Children.FirstOrDefault(cell => cell.Name == name);
    }
}
