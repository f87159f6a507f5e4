namespace Ryn.Content;

/// <summary>Short ways to make the common kinds of sprite layer.</summary>
internal static class Layers
{
    public static SpriteLayer Flat(string outline, Color color) => new() { Path = outline, Colors = [color] };

    public static SpriteLayer Down(string outline, params Color[] colors) => new() { Path = outline, Colors = colors, Blend = Blend.Down };

    /// <summary>A halo made of a gradient, which paints many times faster than a blur.</summary>
    public static SpriteLayer Glow(float x, float y, float radius, Color color, float strength) => new()
    {
        Path = Outline.Circle(x, y, radius),
        Colors = [.. new[] { 1, 0.8f, 0.42f, 0.2f, 0.08f, 0.025f, 0 }.Select(share => color.WithAlpha(share * strength))],
        Blend = Blend.Outward,
    };
}
