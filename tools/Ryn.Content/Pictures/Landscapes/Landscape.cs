/*
 * Paint rolls the ridges, then joins the layers from back to front: sky, mountains, lake, props
 * and foreground. All parts share one seeded random generator, so a recipe gives the same picture
 * each time only while the order and number of rolls stay the same. Shore, Foot and Nearness tie
 * the parts together: they decide where land ends and how the ridges step towards the viewer.
 * Heights count downwards from the top edge.
 */
using SkiaSharp;

namespace Ryn.Content;

/// <summary>One landscape, painted from the sky forwards.</summary>
internal sealed class Landscape(LandscapeRecipe recipe, Region region, Catalog<string[]> props)
{
    private const string Water = "water", Stars = "stars", Snow = "snow", Embers = "embers", Fireflies = "fireflies", Cave = "cave";
    private const int RidgeCount = 4;
    private const float PropHeight = 100;

    private static readonly string[] Settings = [Water, Stars, Snow, Embers, Fireflies, Cave];

    private readonly float width = recipe.Width, height = recipe.Height;
    private readonly Random random = new(recipe.Seed);

    /// <summary>
    /// The line where land meets water: 136 in a picture 170 high, or the bottom edge when there is
    /// no lake.
    /// </summary>
    private float Shore => height * (Has(Water) ? 0.8f : 1);

    public IEnumerable<SpriteLayer> Paint()
    {
        // Rolled first, so that adding a feature never moves the mountains.
        var ridges = Enumerable.Range(0, RidgeCount).Select(RollRidge).ToList();
        // The spreads run in this order, and so do their rolls. The lake mirrors the
        // second-nearest ridge, while props stand on the nearest.
        return [.. Sky(), .. Mountains(ridges), .. Lake(ridges[^2]), .. Props(ridges[^1]), .. Foreground()];
    }

    private bool Has(string feature) => recipe.Features.Contains(feature);

    /// <summary>
    /// From 0 for the farthest ridge to 1 for the nearest: 0, 1/3, 2/3, 1. The float divisor avoids
    /// whole-number division.
    /// </summary>
    private static float Nearness(int ridge) => ridge / (RidgeCount - 1f);

    private float Foot(int ridge) => Shore * float.Lerp(0.8f, 0.99f, Nearness(ridge));

    private Ridge RollRidge(int index)
    {
        // Relief lifts the far ridges most: at relief 1 the farthest rises by 0.54 of the height,
        // while the nearest stays at 0.09 in every region.
        var rise = height * float.Lerp(0.16f + 0.38f * region.Relief, 0.09f, MathF.Pow(Nearness(index), 0.8f));
        // Scales with the picture's area, about 380 for 848 by 170. Higher relief packs the peaks
        // closer, and each nearer ridge is drawn broader.
        var wavelength = MathF.Sqrt(width * height) * float.Lerp(0.3f, 0.16f, region.Relief) * (1 + 0.2f * index);
        return new Ridge(random, width, Foot(index), rise, wavelength);
    }

    private IEnumerable<SpriteLayer> Sky()
    {
        // The sky pales to mist above the foothills, so that the far peaks stand dark against it.
        var horizon = Foot(0) * (1 - 0.3f * region.Relief);
        yield return Layers.Flat(Outline.Box(0, 0, width, height), region.Mist);
        yield return Layers.Down(Outline.Box(0, 0, width, horizon), region.Sky, region.Sky.Mix(region.Mist, 0.4f), region.Mist);
        if (Has(Stars))
            yield return Specks(70, 0, 0.45f, 0.9f, region.Moon.WithAlpha(0.5f));
        // An empty moon ends the sky here, so a layer that does not depend on the moon belongs
        // above this line.
        if (recipe.Moon is not [var across, var down, var size])
            yield break;

        var (x, y, radius) = (across * width, down * height, size * height);
        yield return Layers.Glow(x, y, radius * 3, region.Moon, 0.55f);
        yield return Layers.Down(Outline.Circle(x, y, radius), region.Moon, region.Moon.Mix(region.Mist, 0.12f));
    }

    /// <summary>
    /// Each ridge is filled down to the foot of the next one, fading into mist on the way, so that
    /// no gap opens between them. The nearest is flat and runs one unit past the shore, where the
    /// lake then covers it.
    /// </summary>
    private IEnumerable<SpriteLayer> Mountains(List<Ridge> ridges) => ridges.Select((ridge, index) =>
    {
        var crest = region.Mist.Mix(region.Ink, float.Lerp(0.42f, 0.9f, MathF.Pow(Nearness(index), 1.4f)));
        return index == RidgeCount - 1
            ? Layers.Flat(ridge.DownTo(Shore + 1), crest)
            : Layers.Down(ridge.DownTo(Foot(index + 1)), crest, crest.Mix(region.Mist, 0.2f), crest.Mix(region.Mist, 0.8f));
    });

    private IEnumerable<SpriteLayer> Lake(Ridge mirrored)
    {
        if (!Has(Water))
            yield break;

        var depth = height - Shore;
        yield return Layers.Down(Outline.Box(0, Shore, width, depth), region.Mist.Mix(region.Sky, 0.15f), region.Sky.Mix(region.Ink, 0.4f));
        // Flips the ridge about the shore and squashes it: a peak 50 above the line is mirrored 30
        // below it.
        var reflection = Outline.Transform(mirrored.DownTo(Shore), SKMatrix.CreateScale(1, -0.6f, 0, Shore));
        yield return Layers.Flat(reflection, region.Ink.WithAlpha(0.22f));
        yield return Ripples(26, width / 2, width / 2, region.Mist.Mix(region.Moon, 0.3f).WithAlpha(0.16f));
        // A narrow column of glints under the moon, one for every 5 units of depth: a lake 34 deep
        // gets 6.
        if (recipe.Moon is [var across, _, var size])
            yield return Ripples((int)(depth / 5), across * width, size * height * 0.5f, region.Moon.WithAlpha(0.42f));
    }

    /// <summary>
    /// Rows are spaced evenly from just below the shore and stop short of the bottom edge; only the
    /// place along the row and the oval's size are random.
    /// </summary>
    private SpriteLayer Ripples(int count, float middle, float spread, Color color) => Layers.Flat(
        string.Concat(Enumerable.Range(0, count).Select(row => Outline.Oval(
            middle + Between(-spread, spread),
            float.Lerp(Shore + 2, height, (float)row / count),
            height * Between(0.015f, 0.07f), Between(0.4f, 1.1f)))),
        color);

    private IEnumerable<SpriteLayer> Props(Ridge ground)
    {
        var roles = new Catalog<Color>("colour role", new() { ["ink"] = region.Ink, ["mist"] = region.Mist, ["moon"] = region.Moon });
        // Except also drops repeats, so the same prop text given twice is painted once.
        foreach (var feature in recipe.Features.Except(Settings))
        {
            if (feature.Split(' ') is not [var name, var across, var size, .. var down] || down.Length > 1)
                throw new FormatException($"'{feature}' is neither 'prop across height [down]' nor one of {string.Join(", ", Settings)}.");

            // Props are drawn 100 units high, so a size of 0.4 in a picture 170 high gives a scale
            // of 0.68.
            var (x, scale) = (float.Parse(across) * width, float.Parse(size) * height / PropHeight);
            // Without a level of its own the prop stands on the nearest ridge, sunk by 3 of its
            // units to hide its base in the slope.
            var y = down is [var level] ? float.Parse(level) * height : ground.YAt(x) + 3 * scale;
            var layers = Drawing.Paint(props[name], roles, SKMatrix.CreateScaleTranslation(scale, scale, x, y)).ToList();
            // Only a prop placed by an explicit level within the lake is mirrored. Its reflection
            // comes first, so that the prop covers it.
            var afloat = Has(Water) && down.Length > 0 && y > Shore && y < height;
            foreach (var layer in afloat ? layers.Select(layer => Reflect(layer, y)).Concat(layers) : layers)
                yield return layer;
        }
    }

    /// <summary>
    /// Flips the layer about the prop's own base rather than the shore. It keeps only the first
    /// colour, at 40% of its opacity: an alpha of 255 becomes 0.4.
    /// </summary>
    private static SpriteLayer Reflect(SpriteLayer layer, float waterline) => layer with
    {
        Path = Outline.Transform(layer.Path, SKMatrix.CreateScale(1, -0.7f, 0, waterline)),
        Colors = [layer.Colors[0].WithAlpha(layer.Colors[0].A / 255f * 0.4f)],
    };

    private IEnumerable<SpriteLayer> Foreground()
    {
        if (Has(Cave))
        {
            // With its foot on the top edge and a negative rise, the ridge hangs down as a cave
            // roof.
            var roof = new Ridge(random, width, foot: 0, rise: -0.3f * height, wavelength: 0.12f * height);
            yield return Layers.Down(roof.DownTo(0), region.Ink, region.Ink.Mix(region.Mist, 0.15f));
        }
        if (Has(Snow))
            yield return Specks(130, 0, 1, 1.4f, Color.White.WithAlpha(0.55f));
        if (Has(Embers))
            yield return Specks(50, 0.2f, 1, 1.3f, Color.Parse("#FFA857C0"));
        if (Has(Fireflies))
            yield return Specks(26, 0.55f, 0.95f, 1.4f, Color.Parse("#E4F59AC0"));
    }

    /// <summary>
    /// Top and bottom are shares of the height. All the circles go into one path, so a whole swarm
    /// costs a single layer.
    /// </summary>
    private SpriteLayer Specks(int count, float top, float bottom, float radius, Color color) => Layers.Flat(
        string.Concat(Enumerable.Range(0, count).Select(_ =>
            Outline.Circle(Between(0, width), Between(top, bottom) * height, radius * Between(0.4f, 1.2f)))),
        color);

    /// <summary>
    /// Each call advances the shared generator by one, so an added or removed call shifts
    /// everything rolled after it.
    /// </summary>
    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
}
