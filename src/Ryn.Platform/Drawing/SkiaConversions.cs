/*
 * Static helpers that turn colours, rectangles and blends into Skia values, holding no state.
 */
using SkiaSharp;

namespace Ryn.Platform;

/// <summary>Turns the platform's own drawing values into Skia's.</summary>
internal static class SkiaConversions
{
    /// <summary>
    /// Opacity scales alpha alone and the cast cuts off the fraction: alpha 255 at 0.5 gives 127.
    /// </summary>
    public static SKColor ToSkia(this Color color, float opacity = 1) => new(color.R, color.G, color.B, (byte)(color.A * opacity));

    /// <summary>
    /// SKRect takes four edges, not a size, hence Right and Bottom.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    /// <summary>
    /// Without positions Skia spreads the colours evenly.
    /// </summary>
    public static SKShader Gradient(Blend blend, SKRect bounds, SKColor[] colors) => blend switch
    {
        Blend.Outward => SKShader.CreateRadialGradient(
            new SKPoint(bounds.MidX, bounds.MidY), Math.Max(bounds.Width, bounds.Height) / 2, colors, SKShaderTileMode.Clamp),
        Blend.Across => SKShader.CreateLinearGradient(new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0), colors, SKShaderTileMode.Clamp),
        _ => SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), colors, SKShaderTileMode.Clamp),
    };
}
