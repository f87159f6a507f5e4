namespace Ryn;

/// <summary>A picture on a tile that is washed and framed in a colour, with a count in its corner.</summary>
public sealed class IconTile : Component
{
    public Image Icon = null!;
    public Text Count = null!;

    private Box frame = null!;

    public event Action<Color>? Recolored;

    public ItemQuality Quality { set => Color = Palette.Of(value); }

    public Color Color
    {
        set
        {
            Node.Boxed(Brush.Down(Palette.Night, Palette.Night.Mix(value, 0.28f)));
            frame.Border = value.Mix(Palette.Night, 0.2f);
            Recolored?.Invoke(value);
        }
    }

    /// <summary>Shows the picture at a path, by the icon loader's fallbacks, in a quality's colour.</summary>
    public void Show(string path, ItemQuality quality, string count = "")
    {
        GameManager.LoadIconByRe(path, Icon);
        (Quality, Count.Value) = (quality, count);
    }

    /// <summary>Makes the tile an empty slot.</summary>
    public void Clear() => (Icon.Sprite, Count.Value, Color) = (null, "", Palette.Line);

    internal static Node Layout(float size)
    {
        var tile = new IconTile();
        var node = Kit.Stack(
            new Node("Icon").Fill().With(new Image { Radius = Kit.Radius }, out tile.Icon),
            new Node().Fill().With(new Box { Radius = Kit.Radius, BorderWidth = 1.5f }, out tile.frame),
            Kit.Label(out tile.Count, size: 14).Outlined().At(Anchor.BottomRight).Pad(4, 0)).Size(size).With(tile);
        tile.Clear();
        return node;
    }
}
