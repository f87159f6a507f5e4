using SkiaSharp;

namespace Ryn.Platform;

/// <summary>What widgets paint on, in logical units.</summary>
public sealed class Canvas
{
    private const int MostShapedLines = 512;
    private const int MostPixelsStretchedOnce = 128 * 128;

    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // The widgets that write straight onto the canvas, such as a slip's seal or the note of an empty list, write the same few words
    // at every painting, and each is shaped only once.
    private static readonly Dictionary<(string, TextStyle), TextBlock> ShapedLines = [];

    private readonly SKCanvas skia;
    private readonly float density;
    private float opacity = 1;

    internal Canvas(SKCanvas skia, float density) => (this.skia, this.density) = (skia, density);

    /// <summary>Moves the origin, then turns (degrees clockwise), scales and fades what is painted until the result is disposed.</summary>
    public Scope Transform(Vector2 origin, float rotation = 0, Vector2? scale = null, float fade = 1)
    {
        var scope = new Scope(this, opacity);
        skia.Save();
        skia.Translate(origin.X, origin.Y);
        if (rotation != 0)
            skia.RotateDegrees(rotation);
        if (scale is { } factor)
            skia.Scale(factor.X, factor.Y);
        opacity *= Math.Clamp(fade, 0, 1);
        return scope;
    }

    /// <summary>Cuts off what lies outside, until the enclosing <see cref="Transform"/> ends.</summary>
    public void Clip(Rect area) => skia.ClipRect(area.ToSkia());

    public void Box(Rect area, Brush fill, float radius = 0, Color border = default, float borderWidth = 1)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var shape = new BoxShape(fill, radius, border, borderWidth);
        if (opacity * fill.From.A > 0 && fill.Blend == Blend.None && radius == 0 && border.A == 0)
            skia.DrawRect(area.ToSkia(), Dip(fill, default));
        else if (!fill.IsClear || border.A > 0)
            PaintBox(area, shape);
    }

    public void Circle(Vector2 center, float radius, Brush brush, float stroke = 0) => Oval(new Rect(center, Vector2.Zero).Grow(radius), brush, stroke);

    /// <summary>Filled, or drawn as a line when <paramref name="stroke"/> is above 0; so too the other shapes.</summary>
    public void Oval(Rect area, Brush brush, float stroke = 0) => skia.DrawOval(area.ToSkia(), Dip(brush, area.ToSkia(), stroke));

    /// <summary>Part of an oval's outline, in degrees clockwise from three o'clock.</summary>
    public void Arc(Rect area, float start, float sweep, Color color, float stroke) => skia.DrawArc(area.ToSkia(), start, sweep, false, Dip(color, default, stroke));

    public void Line(Vector2 from, Vector2 to, Color color, float stroke = 1) => skia.DrawLine(from.X, from.Y, to.X, to.Y, Dip(color, default, stroke));

    public void Polygon(ReadOnlySpan<Vector2> corners, Brush brush, float stroke = 0, bool closed = true)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, SKPoint>(corners), closed);
        using var path = outline.Detach();
        skia.DrawPath(path, Dip(brush, path.Bounds, stroke));
    }

    /// <summary>An outline given as SVG path data.</summary>
    public void Path(string data, Brush brush, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not path data.");
        skia.DrawPath(path, Dip(brush, path.TightBounds, stroke));
    }

    public void Sprite(Sprite sprite, Rect area, Color? tint = null, float radius = 0)
    {
        var (width, height) = Pixels(area.Size);
        if (width <= 0 || height <= 0)
            return;
        var color = tint ?? Color.White;
        var key = (sprite, width, height, radius * density, color with { A = 255 });
        Stamp(Stamps.Get(key, static k => SpriteRasterizer.Rasterize(k.sprite, k.width, k.height, k.Item4, k.Item5)), area, color.A / 255f);
    }

    /// <summary>One line of plain text with its <paramref name="align"/> point (the centre by default) at a place.</summary>
    public void Text(string text, Vector2 at, TextStyle style, Vector2? align = null)
    {
        if (!ShapedLines.TryGetValue((text, style), out var block))
        {
            if (ShapedLines.Count >= MostShapedLines)
                ShapedLines.Clear();
            block = ShapedLines[(text, style)] = new TextBlock([(text, style)], style.Size, 1.4f);
            block.Break(float.MaxValue);
        }

        block.Paint(this, new Rect(at, Vector2.Zero), align ?? Anchor.Center, int.MaxValue, null);
    }

    internal bool IsOutside(Rect area) => skia.QuickReject(area.ToSkia());

    internal void Blob(SKTextBlob blob, Vector2 at, Color color, Color? outline)
    {
        if (outline is { } rim)
            skia.DrawText(blob, at.X, at.Y, Dip(rim, default, 3));
        skia.DrawText(blob, at.X, at.Y, Dip(color, default));
    }

    // Smooth corners and blends are slow to fill, so each box is rasterised once. A large flat one is not worth its pixels:
    // only its corners are, and the rest is plain rectangles. Stretching the corners costs more than all the pixels of a small box,
    // such as a tile or a tab, so a small one is stretched once at its size and stamped from then on; that comes out the same to
    // the pixel, except where something fades it or turns it.
    private void PaintBox(Rect area, BoxShape shape)
    {
        var (width, height) = Pixels(area.Size);
        var corner = (int)MathF.Ceiling((shape.Radius + shape.BorderWidth) * density);
        if (width <= 0 || height <= 0)
            return;
        if (shape.Fill.Blend != Blend.None || width <= 2 * corner + 2 || height <= 2 * corner + 2)
        {
            Stamp(Stamps.Get((shape, width, height, density), static k => k.shape.Rasterize(k.width, k.height, k.density)), area, 1);
            return;
        }

        if (opacity >= 1 && width * height <= MostPixelsStretchedOnce && IsOnPixelGrid)
        {
            Stamp(Stamps.Get(new StretchedBox(shape, width, height, corner, density), static k => k.Stretch()), area, 1);
            return;
        }

        skia.Save();
        Stretch(Corners(shape, corner, density), corner, ToPixelGrid(area, (width, height)), shape.Fill);
        skia.Restore();
    }

    // The corners of a box with a margin of one pixel between them, which stretches to fill any larger size.
    private static SKImage Corners(BoxShape shape, int corner, float density) =>
        Stamps.Get((shape, 2 * corner + 1, 2 * corner + 1, density), static k => k.shape.Rasterize(k.Item2, k.Item3, k.density));

    private void Stretch(SKImage corners, int corner, SKRect target, Brush fill)
    {
        var middle = SKRect.Inflate(target, -corner, -corner);
        skia.DrawRect(middle, Dip(fill, default));
        skia.ClipRect(middle, SKClipOperation.Difference);
        skia.DrawImageNinePatch(corners, SKRectI.Create(corner, corner, 1, 1), target, SKFilterMode.Nearest, Dip(Color.White, default));
    }

    private void Stamp(SKImage image, Rect area, float alpha)
    {
        skia.Save();
        var target = ToPixelGrid(area, (image.Width, image.Height));
        skia.DrawImage(image, target, skia.TotalMatrix.IsIdentity ? SKSamplingOptions.Default : Smooth, Dip(Color.White.WithAlpha(alpha), default));
        skia.Restore();
    }

    private bool IsOnPixelGrid => skia.TotalMatrix is { SkewX: 0 } matrix && matrix.ScaleX == density && matrix.ScaleY == density;

    /// <summary>Makes the canvas count in pixels and returns the area in them; on whole pixels unless something is scaled or turned.</summary>
    private SKRect ToPixelGrid(Rect area, (int Width, int Height) size)
    {
        if (IsOnPixelGrid)
        {
            var corner = skia.TotalMatrix.MapPoint(area.X, area.Y);
            skia.ResetMatrix();
            return SKRect.Create(MathF.Round(corner.X), MathF.Round(corner.Y), size.Width, size.Height);
        }

        skia.Translate(area.X, area.Y);
        skia.Scale(1 / density);
        return SKRect.Create(size.Width, size.Height);
    }

    private (int Width, int Height) Pixels(Vector2 size) => ((int)MathF.Round(size.X * density), (int)MathF.Round(size.Y * density));

    private SKPaint Dip(Brush brush, SKRect bounds, float stroke = 0)
    {
        using var shader = brush.Blend == Blend.None ? null : SkiaConversions.Gradient(brush.Blend, bounds, [brush.From.ToSkia(), brush.To.ToSkia()]);
        Ink.Shader = shader;
        Ink.Color = (shader is null ? brush.From : Color.White).ToSkia(opacity);
        Ink.IsStroke = stroke > 0;
        Ink.StrokeWidth = stroke;
        return Ink;
    }

    /// <summary>A box stretched from its corners to one size, as it would be on the screen, to be stamped wherever it is shown.</summary>
    private readonly record struct StretchedBox(BoxShape Shape, int Width, int Height, int Corner, float Density)
    {
        public SKImage Stretch()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);
            new Canvas(surface.Canvas, Density).Stretch(Corners(Shape, Corner, Density), Corner, SKRect.Create(Width, Height), Shape.Fill);
            return surface.Snapshot();
        }
    }

    /// <summary>Ends a <see cref="Transform"/>.</summary>
    public readonly struct Scope(Canvas canvas, float opacity) : IDisposable
    {
        public void Dispose()
        {
            canvas.skia.Restore();
            canvas.opacity = opacity;
        }
    }
}
