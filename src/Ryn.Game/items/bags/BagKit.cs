namespace Ryn;

/// <summary>What the bags' screens have in common.</summary>
public static class BagKit
{
    public const float Width = 720;
    public const float Height = 600;

    public static Node LockMark() => Kit.Stack(Kit.Glyph("lock", 14, Palette.Gold)).Named("Lock").Size(20).Boxed(Palette.Night, radius: 10);

    /// <summary>Washes and frames a cell that has no picture in a quality's colour.</summary>
    public static void Tint(Node cell, ItemQuality quality) =>
        cell.Boxed(Brush.Across(Palette.Night, Palette.Night.Mix(Palette.Of(quality), 0.2f)), Palette.Of(quality).Mix(Palette.Ink, 0.45f));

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
