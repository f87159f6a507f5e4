/*
 * Splits a recipe into words, looks up the outline and tint by name, and returns a square sprite
 * with a single layer; unknown names fail in the catalogs.
 */
using SkiaSharp;

namespace Ryn.Content;

/// <summary>Paints a "shape tint" recipe.</summary>
internal sealed class IconPainter(IconShapes shapes, Tints tints)
{
    /// <summary>
    /// Room on each side, in shape units: a tile measures 512 + 2 * 88 = 688 across.
    /// </summary>
    private const float TileMargin = 88;
    private const float Highlight = 0.4f;

    /// <summary>
    /// "plain" has to be matched before the two-word case, which would look it up as a tint.
    /// </summary>
    public Sprite Paint(string recipe) => recipe.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var shape, "plain"] => Icon(Layers.Flat(shapes[shape], Color.White), margin: 0),
        [var shape, var tint] => Icon(Shaded(shape, tint), TileMargin),
        [var shape, var tint, "full"] => Icon(Shaded(shape, tint), margin: 0),
        _ => throw new FormatException($"'{recipe}' should read 'shape tint'."),
    };

    private SpriteLayer Shaded(string shape, string tint) => Layers.Down(shapes[shape], tints[tint].Mix(Color.White, Highlight), tints[tint]);

    private static Sprite Icon(SpriteLayer layer, float margin) => new()
    {
        Width = IconShapes.Size + 2 * margin,
        Height = IconShapes.Size + 2 * margin,
        Layers = [layer with { Path = Outline.Transform(layer.Path, SKMatrix.CreateTranslation(margin, margin)) }],
    };
}
