namespace Ryn.Platform;

/// <summary>A filled and framed rectangle, the ground of panels, rows and buttons.</summary>
public sealed class Box : Widget
{
    public Brush Fill { get; set => Repaint(ref field, value); }
    public Color Border { get; set => Repaint(ref field, value); }
    public float BorderWidth { get; set => Repaint(ref field, value); } = 1;
    public float Radius { get; set => Repaint(ref field, value); }

    protected internal override void Paint(Canvas canvas, Rect area) => canvas.Box(area, Fill, Radius, Border, BorderWidth);
}
