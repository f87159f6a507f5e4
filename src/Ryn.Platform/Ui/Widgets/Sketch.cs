namespace Ryn.Platform;

/// <summary>A widget painted by a function: ornaments, effects and small animated scenes.</summary>
public sealed class Sketch(Action<Canvas, Rect> paint) : Widget
{
    /// <summary>Repaints every frame while it can be seen.</summary>
    public bool Moves { get; set; }

    protected internal override bool NeedsSteps => true;

    protected internal override void Paint(Canvas canvas, Rect area) => paint(canvas, area);

    protected override void OnFrame()
    {
        if (Moves)
            Node.InvalidatePaint();
    }
}
