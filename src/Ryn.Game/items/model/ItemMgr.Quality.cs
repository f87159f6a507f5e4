/*
 * Turns an item quality into its name, its colour string or a parsed Color, with a fallback for
 * values the enum does not define.
 */
namespace Ryn;

// The names and colours of the qualities.
public sealed partial class ItemMgr : Singleton<ItemMgr>
{
    /// <summary>
    /// Indexed by the quality's numeric value, so the pairs must keep the enum's order and cover
    /// it: 0 to 6.
    /// </summary>
    private static readonly (string Name, string Color)[] Qualities =
    [
        ("普通", "white"), ("优秀", "#00C319"), ("精良", "#0067DD"), ("稀有", "#8A28F1"), ("史诗", "#E51F17"), ("传奇", "#F68F0B"), ("无暇", "#FF47AC"),
    ];

    public static string GetQualityName(ItemQuality quality) => Enum.IsDefined(quality) ? Qualities[(int)quality].Name : "";

    public static string GetColorRich(ItemQuality quality) => Enum.IsDefined(quality) ? Qualities[(int)quality].Color : "white";

    public static Color GetColor(ItemQuality quality) => Enum.IsDefined(quality) ? Color.Parse(GetColorRich(quality)) : Color.Clear;

    public static string QualityColorName(ItemQuality q, string n) => StringHelper.GetRichColor(GetColorRich(q), n);
}
