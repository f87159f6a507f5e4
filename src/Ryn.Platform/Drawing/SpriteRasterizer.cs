/*
 * Draws a sprite into an off-screen Skia surface and hands it back as an image or as PNG bytes.
 * Rasterize clears the surface, clips the corners, fits the sprite's units to the pixels and then
 * paints the layers in list order, so later ones lie on top.
 */
using SkiaSharp;

namespace Ryn.Platform;

/// <summary>Paints a sprite's layers into pixels.</summary>
public static class SpriteRasterizer
{
    public static byte[] ToPng(Sprite sprite, int width, int height)
    {
        using var image = Rasterize(sprite, width, height, 0, Color.White);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// The caller owns the returned image and must dispose of it.
    /// </summary>
    internal static SKImage Rasterize(Sprite sprite, int width, int height, float cornerRadius, Color tint)
    {
        // Rounded corners leave see-through pixels, so they need an alpha channel.
        var alpha = sprite.Covers && cornerRadius == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (cornerRadius > 0)
        {
            using var corners = new SKRoundRect(SKRect.Create(width, height), cornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        var (across, down) = (width / sprite.Width, height / sprite.Height);
        // For a 100 by 50 sprite in 200 by 200 pixels the ratios are 2 and 4. Covering takes 4 and
        // crops 100 pixels at each side; fitting takes 2 and leaves 50 above and below.
        var scale = sprite.Covers ? Math.Max(across, down) : Math.Min(across, down);
        canvas.Translate((width - sprite.Width * scale) / 2, (height - sprite.Height * scale) / 2);
        canvas.Scale(scale);
        foreach (var layer in sprite.Layers)
            Paint(canvas, layer, tint);
        return surface.Snapshot();
    }

    private static void Paint(SKCanvas canvas, SpriteLayer layer, Color tint)
    {
        using var path = SKPath.ParseSvgPathData(layer.Path);
        // A layer with an unreadable path or no colours is skipped, and the others are still
        // painted.
        if (path is null || layer.Colors.Length == 0)
            return;

        // The tint multiplies each channel, so white changes nothing; alpha stays the layer's own.
        var colors = Array.ConvertAll(layer.Colors, color =>
            new SKColor((byte)(color.R * tint.R / 255), (byte)(color.G * tint.G / 255), (byte)(color.B * tint.B / 255), color.A));
        using var shader = colors.Length > 1 ? SkiaConversions.Gradient(layer.Blend, path.TightBounds, colors) : null;
        using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = shader is null ? colors[0] : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = layer.Stroke > 0,
            StrokeWidth = layer.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
