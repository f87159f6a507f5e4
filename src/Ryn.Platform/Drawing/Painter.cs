using SkiaSharp;

namespace Ryn.Platform;

/// <summary>Paints the stage's node tree into a window's pixels or a PNG.</summary>
public static class Painter
{
    // Floating numbers and glows reach outside their nodes, so only what is well out of view is skipped.
    private const float Overhang = 80;

    /// <summary>Paints into 32-bit pixels in blue, green, red order.</summary>
    public static void Paint(nint pixels, int bytesPerRow, Viewport viewport)
    {
        using var surface = SKSurface.Create(Format(viewport), pixels, bytesPerRow);
        Paint(surface.Canvas, viewport);
    }

    public static byte[] ToPng(Viewport viewport)
    {
        using var surface = SKSurface.Create(Format(viewport));
        Paint(surface.Canvas, viewport);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    private static SKImageInfo Format(Viewport viewport) => new(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static void Paint(SKCanvas skia, Viewport viewport)
    {
        Stage.LayOut();
        Stage.NeedsPaint = false;
        skia.Clear(SKColors.Black);
        var canvas = new Canvas(skia, viewport.Density);
        using (canvas.Transform(viewport.Corner, scale: new Vector2(viewport.Density)))
        {
            canvas.Clip(Stage.Root.Bounds);
            Paint(canvas, Stage.Root);
        }
    }

    private static void Paint(Canvas canvas, Node node)
    {
        var place = new Rect(node.Bounds.Position + node.Shift, node.Bounds.Size);
        if (!node.Active || node.Opacity <= 0 || canvas.IsOutside(place.Grow(Overhang)))
            return;

        var opacity = node.Opacity;
        for (var i = 0; i < node.Components.Count; i++)
            opacity *= (node.Components[i] as Widget)?.Dimming ?? 1;
        if (node.Rotation == 0 && node.Scale == Vector2.One)
        {
            using (canvas.Transform(place.Position, fade: opacity))
                PaintInPlace(canvas, node);
            return;
        }

        using (canvas.Transform(place.Center, node.Rotation, node.Scale, opacity))
        using (canvas.Transform(-place.Size / 2))
            PaintInPlace(canvas, node);
    }

    private static void PaintInPlace(Canvas canvas, Node node)
    {
        var area = new Rect(Vector2.Zero, node.Bounds.Size);
        if (node.Clips)
            canvas.Clip(area);
        try
        {
            node.GetOrNull<Box>()?.Paint(canvas, area);
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is Widget widget and not Box)
                    widget.Paint(canvas, area);
            for (var i = 0; i < node.Children.Count; i++)
                Paint(canvas, node.Children[i]);
            for (var i = 0; i < node.Components.Count; i++)
                (node.Components[i] as Widget)?.PaintOver(canvas, area);
        }
        catch (Exception error)
        {
            Log.Failure(error);
        }
    }
}
