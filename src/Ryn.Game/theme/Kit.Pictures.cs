namespace Ryn;

// Pictures and the rows built around them.
public static partial class Kit
{
    /// <summary>The picture at a resource path; it needs a size.</summary>
    public static Node Picture(string path, float radius = 0) => new Node().With(new Image { Sprite = GameManager.LoadIconByRe(path), Radius = radius });

    /// <summary>One of the interface's own symbols under "Icons/Ui/".</summary>
    public static Node Glyph(string name, float size, Color? tint = null) => Picture("Icons/Ui/" + name).Size(size).Set<Image>(image => image.Tint = tint ?? Color.White);

    /// <summary>A framed square for an icon or a portrait, with a count in its corner.</summary>
    public static Node Tile(out IconTile tile, float size = 72) => IconTile.Layout(size).Out(out tile);

    /// <summary>A tile whose picture never changes.</summary>
    public static Node Tile(string path, Color color, float size = 72)
    {
        var node = Tile(out var tile, size);
        tile.Color = color;

        // Pages are built before the tables are read, and only the fallbacks need those.
        if ((tile.Icon.Sprite = App.Resources.LoadSprite(path)) is null)
            GameManager.LoadIconByRe(path, tile.Icon);
        return node;
    }

    public static Node Tile(ItemBase item, float size) => Tile(GameManager.ItemIconPath(item), Palette.Of(item.Quality), size);

    /// <summary>A tile with a name below it: one cell of a bag.</summary>
    public static Node Cell(out IconTile tile, out Text name, float size = 74) =>
        Column(Tile(out tile, size), Label(out name, size: SmallSize).Centered().FillWidth()).AlignItems(Align.Center).Gap(3).Pad(2, 3);

    /// <summary>The usual row of a list: a tile, a name over a second line, and whatever follows. It takes on its tile's colour.</summary>
    public static Node Entry(out IconTile tile, out Text name, out Text detail, params IEnumerable<Node> trailing)
    {
        var row = Row([Tile(out tile, 60), Column(Label(out name, size: 19), Note(out detail)).Gap(2).FillWidth(), .. trailing]).Gap(12).Pad(8, 8, 12, 8);
        tile.Recolored += color => row.Washed(color);
        return row.Washed(Palette.Raised);
    }

    /// <summary>An amount beside its symbol, as on the HUD bar.</summary>
    public static Node Pill(string glyph, out Text amount) => Row(Glyph(glyph, 22), Label(out amount).FillWidth().RightAligned())
        .Size(140, 32).Pad(10, 0, 14, 0).Gap(6).Boxed(Palette.Night, Palette.Line, radius: 16);

    /// <summary>A small dark capsule for a level or a state.</summary>
    public static Node Badge(out Text text, Color? color = null) =>
        Label(out text, color ?? Palette.Gold, 14).Centered().Height(22).MinWidth(38).Pad(9, 0).Boxed(Palette.Night, radius: 11);

    /// <summary>A strip of landscape from "Landscapes/Banner/" with things stacked on it, shaded on the left, where its words stand.</summary>
    public static Node Banner(string region, float height, params IEnumerable<Node> children) => Stack(
        Picture("Landscapes/Banner/" + region, Radius).Float(Anchor.Center).Fill(),
        Stack(children).Fill().Pad(24, 14).Boxed(Brush.Across(Palette.Night.WithAlpha(0.5f), Palette.Night.WithAlpha(0))))
        .Height(height).FillWidth();
}
