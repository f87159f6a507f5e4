namespace Ryn;

/// <summary>What the bags' screens have in common.</summary>
public static class BagKit
{
    public const float Width = 860;
    public const float Height = 620;
    public const float Gap = 8;
    public const int SlipColumns = 4;

    private const int TileColumns = 7;

    // What a picture cell measures: its tile, the name under it and their padding.
    private const float TileCellHeight = 104;

    public static int Columns(bool isSimple) => isSimple ? SlipColumns : TileColumns;

    public static float CellHeight(bool isSimple) => isSimple ? NameSlip.Height : TileCellHeight;

    /// <summary>A bag's scrolling grid of the cells in sight of a shelf, with or without pictures.</summary>
    public static Node Shelf<T>(BagShelf<T> shelf, string whenEmpty, bool isSimple, Func<Node> make, Action<Node, T> show) where T : class
    {
        var list = List(shelf, whenEmpty, Columns(isSimple), CellHeight(isSimple), make, show);
        return isSimple ? list.With(new VacantSlips(shelf.Grid.Cells)) : list;
    }

    /// <summary>A scrolling grid of the cells in sight of a shelf, which says so when it is empty.</summary>
    public static Node List<T>(BagShelf<T> shelf, string whenEmpty, int columns, float cellHeight, Func<Node> make, Action<Node, T> show)
        where T : class =>
        Kit.Scroll(shelf.Layout(columns, cellHeight, make, show)).Fill().With(new EmptyNote(shelf.Grid.Cells, whenEmpty));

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
}
