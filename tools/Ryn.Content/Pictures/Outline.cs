/*
 * Builds SVG path strings from coordinates, and moves an existing path by parsing it, applying a
 * matrix and writing it back with shortened decimals.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ryn.Content;

/// <summary>Makes and moves SVG path data.</summary>
internal static partial class Outline
{
    public static string Box(float x, float y, float width, float height) => $"M{x:0.#} {y:0.#}h{width:0.#}v{height:0.#}h{-width:0.#}Z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down)
    {
        // Two half turns make the oval, since an SVG arc that ends where it starts draws nothing.
        var arc = $"a{across:0.##} {down:0.##} 0 1 0 ";
        return $"M{x - across:0.##} {y:0.##}{arc}{2 * across:0.##} 0{arc}{-2 * across:0.##} 0Z";
    }

    public static string Transform(string outline, SKMatrix matrix)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"'{outline}' is not SVG path data.");
        path.Transform(matrix);
        return NeedlessDigits().Replace(path.ToSvgPathData(), "");
    }

    /// <summary>
    /// Cuts without rounding: 12.3456 becomes 12.34.
    /// </summary>
    [GeneratedRegex(@"(?<=\.\d\d)\d+")]
    private static partial Regex NeedlessDigits();
}
