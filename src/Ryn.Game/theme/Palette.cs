namespace Ryn;

/// <summary>The game's colours: an ink landscape under a moon.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Parse("#0E1419");
    public static readonly Color Ink = Color.Parse("#17202A");
    public static readonly Color Raised = Color.Parse("#212D39");
    public static readonly Color Line = Color.Parse("#3A4856");
    public static readonly Color Paper = Color.Parse("#EDE4D0");
    public static readonly Color Faint = Color.Parse("#9AA3A8");
    public static readonly Color Gold = Color.Parse("#D4AF6A");
    public static readonly Color GoldLine = Color.Parse("#9A8354");
    public static readonly Color Cinnabar = Color.Parse("#B5402F");
    public static readonly Color Jade = Color.Parse("#5FAF8F");
    public static readonly Color Azure = Color.Parse("#5A97D0");

    /// <summary>Red that can be read as text; cinnabar is for fills.</summary>
    public static readonly Color Alarm = Color.Parse("#FF7A6E");

    private static readonly Dictionary<Color, Color> Lifted = new()
    {
        [Color.Parse("#00C319")] = Color.Parse("#52D868"),
        [Color.Parse("#0067DD")] = Color.Parse("#6CAEFF"),
        [Color.Parse("#8A28F1")] = Color.Parse("#C08FFF"),
        [Color.Parse("#E51F17")] = Color.Parse("#FF7A6E"),
        [Color.Parse("#FF47AC")] = Color.Parse("#FF78C2"),
        [Color.Parse("blue")] = Color.Parse("#5EA2FF"),
        [Color.Parse("green")] = Color.Parse("#3FCB62"),
        [Color.Parse("red")] = Alarm,
        [Color.Parse("magenta")] = Color.Parse("#F573F5"),
        [Color.Parse("purple")] = Color.Parse("#C08FFF"),
        [Color.Parse("white")] = Paper,
    };

    /// <summary>The shade in which a colour is painted on the dark grounds.</summary>
    public static Color Lift(Color color)
    {
        if (Lifted.TryGetValue(color, out var lifted))
            return lifted;
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return brightness < 90 && color.A > 0 ? color.Mix(Paper, 0.45f) : color;
    }

    /// <summary>The colour of frames and washes for a quality; the common one is grey, so that it does not outshine the rest.</summary>
    public static Color Of(ItemQuality quality) => quality == ItemQuality.NORMAL ? Faint : Lift(ItemMgr.GetColor(quality));
}
