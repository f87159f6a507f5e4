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
        Paint(surface.Canvas, pixels, bytesPerRow, viewport);
    }

    public static byte[] ToPng(Viewport viewport)
    {
        using var surface = SKSurface.Create(Format(viewport));
        using var pixels = surface.PeekPixels();
        Paint(surface.Canvas, pixels.GetPixels(), pixels.RowBytes, viewport);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    private static SKImageInfo Format(Viewport viewport) => new(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static void Paint(SKCanvas skia, nint pixels, int bytesPerRow, Viewport viewport)
    {
        Stage.LayOut();
        Stage.NeedsPaint = false;
        var plan = Backdrop.Choose(viewport);
        var pass = new Pass(plan == Backdrop.Plan.Over, plan == Backdrop.Plan.WholeAndKeep ? (pixels, bytesPerRow) : null);
        if (pass.IsBehind)
            Backdrop.Restore(pixels, bytesPerRow);
        else
            skia.Clear(SKColors.Black);
        var canvas = new Canvas(skia, viewport.Density);
        using (canvas.Transform(viewport.Corner, scale: new Vector2(viewport.Density)))
        {
            canvas.Clip(Stage.Root.Bounds);
            Paint(canvas, Stage.Root, ref pass);
        }
    }

    private static void Paint(Canvas canvas, Node node, ref Pass pass)
    {
        var place = new Rect(node.Bounds.Position + node.Shift, node.Bounds.Size);
        if (!node.Active || node.Opacity <= 0 || canvas.IsOutside(place.Grow(Overhang)))
        {
            // An overlay that is not painted, or that lies in a node that is not, is passed all the same.
            if (pass.WaitsForOverlay && Backdrop.Front!.IsWithin(node))
                pass.ReachOverlay();
            return;
        }

        var opacity = node.Opacity;
        for (var i = 0; i < node.Components.Count; i++)
            opacity *= (node.Components[i] as Widget)?.Dimming ?? 1;
        if (node.Rotation == 0 && node.Scale == Vector2.One)
        {
            using (canvas.Transform(place.Position, fade: opacity))
                PaintInPlace(canvas, node, ref pass);
            return;
        }

        using (canvas.Transform(place.Center, node.Rotation, node.Scale, opacity))
        using (canvas.Transform(-place.Size / 2))
            PaintInPlace(canvas, node, ref pass);
    }

    private static void PaintInPlace(Canvas canvas, Node node, ref Pass pass)
    {
        var area = new Rect(Vector2.Zero, node.Bounds.Size);
        if (node.Clips)
            canvas.Clip(area);
        if (node == Backdrop.Front)
            pass.ReachOverlay();
        try
        {
            // A node passed over while behind is one that holds the overlay: its own painting lies in the backdrop.
            if (!pass.IsBehind)
            {
                node.GetOrNull<Box>()?.Paint(canvas, area);
                for (var i = 0; i < node.Components.Count; i++)
                    if (node.Components[i] is Widget widget and not Box)
                        widget.Paint(canvas, area);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (!pass.IsBehind || Backdrop.Front!.IsWithin(node.Children[i]))
                    Paint(canvas, node.Children[i], ref pass);
            }

            for (var i = 0; i < node.Components.Count; i++)
                (node.Components[i] as Widget)?.PaintOver(canvas, area);
        }
        catch (Exception error)
        {
            Log.Failure(error);
        }
    }

    /// <summary>
    /// How far a painting has come. Painted over a kept backdrop, it passes over everything before the overlay, and of the nodes
    /// that hold the overlay only their transforms count; painted whole to keep one, it keeps the pixels as it reaches the overlay.
    /// </summary>
    private struct Pass(bool isBehind, (nint Pixels, int BytesPerRow)? keepingAt)
    {
        private (nint Pixels, int BytesPerRow)? keepingAt = keepingAt;

        public bool IsBehind { get; private set; } = isBehind;

        public readonly bool WaitsForOverlay => IsBehind || keepingAt is not null;

        public void ReachOverlay()
        {
            if (keepingAt is { } at)
                Backdrop.Keep(at.Pixels, at.BytesPerRow);
            (IsBehind, keepingAt) = (false, null);
        }
    }
}
