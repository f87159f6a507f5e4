/*
 * Draws a box once into a transparent image, the fill first and the border over it. Width and
 * height are in pixels already, while radius and border width are scaled by the density here.
 */
using SkiaSharp;

namespace Ryn.Platform;

/// <summary>The look of a box apart from its size.</summary>
internal readonly record struct BoxShape(Brush Fill, float Radius, Color Border, float BorderWidth)
{
    public SKImage Rasterize(int width, int height, float density)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var bounds = SKRect.Create(width, height);
        var radius = Radius * density;
        using var shader = SkiaConversions.Gradient(Fill.Blend, bounds, [Fill.From.ToSkia(), Fill.To.ToSkia()]);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRoundRect(bounds, radius, radius, fill);

        // Rounded to half pixels and at least 1: a width of 1.3 at density 1 becomes 1.5.
        var line = Math.Max(1, MathF.Round(BorderWidth * density * 2) / 2);
        using var frame = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = line, Color = Border.ToSkia() };
        // A stroke straddles its path, so path and radius move in by half its width to keep it
        // inside the image.
        radius = Math.Max(0, radius - line / 2);
        surface.Canvas.DrawRoundRect(SKRect.Inflate(bounds, -line / 2, -line / 2), radius, radius, frame);
        return surface.Snapshot();
    }
}
