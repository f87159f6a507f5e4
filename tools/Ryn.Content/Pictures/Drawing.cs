/*
 * Each line becomes one layer, or two when mirrored: its path is moved into the picture by the
 * placement matrix, and its paint is resolved through the caller's colour roles. The work is lazy,
 * so a faulty line throws its FormatException only once the layers are enumerated.
 */
using SkiaSharp;

namespace Ryn.Content;

/// <summary>
/// Reads the hand-drawn pieces under content/art/parts, whose every line is <c>"paint [stroke=WIDTH] [mirror]: SVG path"</c>.
/// </summary>
internal static class Drawing
{
    public static IEnumerable<SpriteLayer> Paint(IEnumerable<string> lines, Catalog<Color> roles, SKMatrix placement) =>
        lines.SelectMany(line => Paint(line, roles, placement));

    private static IEnumerable<SpriteLayer> Paint(string line, Catalog<Color> roles, SKMatrix placement)
    {
        if (line.Split(':') is not [var style, var outline] || style.Split(' ') is not [var paint, .. var options])
            throw new FormatException($"'{line}' should read 'paint: path'.");

        // Colours separated by '>' become the stops of a gradient, as in "robe>robe-30".
        var layer = Layers.Down(Outline.Transform(outline, placement), [.. paint.Split('>').Select(color => Mix(color, roles))]);
        var mirrored = false;
        foreach (var option in options)
        {
            // The placement scales only the path, so the stroke width has to be scaled separately;
            // Abs keeps it positive under a flipping placement.
            if (option.Split('=') is ["stroke", var width])
                layer = layer with { Stroke = float.Parse(width) * Math.Abs(placement.ScaleX) };
            else if (option == "mirror")
                mirrored = true;
            else
                throw new FormatException($"'{option}' is neither 'stroke=WIDTH' nor 'mirror'.");
        }

        yield return layer;
        // Flipping before the placement mirrors the piece about its own x = 0, wherever it stands
        // in the picture. Built after the loop, the copy has the stroke whichever option came
        // first.
        if (mirrored)
            yield return layer with { Path = Outline.Transform(outline, placement.PreConcat(SKMatrix.CreateScale(-1, 1))) };
    }

    /// <summary>A role or hex colour, then any of +lighter, -darker and /opacity, each in percent: <c>robe-30/50</c>.</summary>
    private static Color Mix(string text, Catalog<Color> roles)
    {
        // Splitting at the last sign applies the changes from left to right: "robe-30/50" first
        // resolves "robe-30", then sets its opacity to 0.5.
        var last = text.LastIndexOfAny(['+', '-', '/']);
        if (last < 0)
            return text.StartsWith('#') ? Color.Parse(text) : roles[text];

        var (color, amount) = (Mix(text[..last], roles), int.Parse(text[(last + 1)..]) / 100f);
        return text[last] switch
        {
            '+' => color.Mix(Color.White, amount),
            '-' => color.Mix(Color.Black, amount),
            _ => color.WithAlpha(amount),
        };
    }
}
