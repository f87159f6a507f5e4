namespace Ryn.Platform;

/// <summary>A bar that is filled from the left to show a share.</summary>
public sealed class FillBar : Widget
{
    /// <summary>From 0 to 1; anything else, such as 0 out of 0, is shown as the nearest of the two.</summary>
    public float Amount { get; set => Repaint(ref field, value > 0 ? Math.Min(value, 1) : 0); }

    public Brush Fill { get; set => Repaint(ref field, value); }
    public float Radius { get; init; }

    protected internal override void Paint(Canvas canvas, Rect area)
    {
        var inner = area.Grow(-1);
        canvas.Box(inner with { Width = inner.Width * Amount }, Fill, Radius);
    }
}
