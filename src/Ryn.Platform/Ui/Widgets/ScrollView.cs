namespace Ryn.Platform;

/// <summary>A window onto its node's first child, moved by the wheel, by dragging the content and by dragging its bar.</summary>
public sealed class ScrollView : Widget, IPointerPress, IPointerDrag, IPointerWheel
{
    private const float WheelStep = 60;
    private const float BarWidth = 5;
    private const float BarReach = 12;
    private bool holdsBar;
    private bool restsAtEnd = true;

    public Color Bar { get; init; }

    /// <summary>Keeps the newest line of a log in view, unless the player has scrolled back.</summary>
    public bool FollowsEnd { get; set; }

    public float Position { get; private set; }

    public float MaxPosition => Math.Max(0, ContentHeight - Node.ContentArea.Height);

    private Node? Content => Node.Children.Count > 0 ? Node.Children[0] : null;

    private float ContentHeight => Content is { Active: true } content ? content.Bounds.Height : 0;

    private float BarLength => Math.Max(28, Node.Bounds.Height * Node.ContentArea.Height / ContentHeight);

    public void ScrollTo(float position)
    {
        Position = Math.Clamp(position, 0, MaxPosition);
        restsAtEnd = Position >= MaxPosition - 1;
        Content?.Shift = new Vector2(0, -MathF.Round(Position));
    }

    /// <summary>Scrolls no further than it takes to bring a node of the content into view.</summary>
    public void Reveal(Node node)
    {
        Stage.LayOut();
        var (target, window) = (node.ScreenBounds, Node.ScreenBounds);
        ScrollTo(Position + Math.Min(target.Y - window.Y, Math.Max(0, target.Bottom - window.Bottom)));
    }

    public void OnPointerDown(Vector2 point) => holdsBar = point.X > Node.ScreenBounds.Right - BarReach;

    public void OnPointerUp() => holdsBar = false;

    public bool CanDrag => MaxPosition > 0;

    public void OnDrag(Vector2 point, Vector2 moved) =>
        ScrollTo(Position + (holdsBar ? moved.Y * MaxPosition / Math.Max(1, Node.Bounds.Height - BarLength) : -moved.Y));

    public bool OnWheel(float notches)
    {
        ScrollTo(Position - notches * WheelStep);
        return MaxPosition > 0;
    }

    protected internal override void OnArranged()
    {
        // Without a bar the content takes the bar's lane too, and so lines up with what stands above and below it.
        if (MaxPosition < 1 && Content is { Active: true, Horizontal.Fills: true } content)
            content.Arrange(content.Bounds with { Width = Node.Bounds.Width - content.Bounds.X });
        ScrollTo(FollowsEnd && restsAtEnd ? MaxPosition : Position);
    }

    protected internal override void PaintOver(Canvas canvas, Rect area)
    {
        if (MaxPosition < 1)
            return;
        var lane = new Rect(area.Right - BarWidth, 0, BarWidth, area.Height);
        canvas.Box(lane, Bar.WithAlpha(0.18f), BarWidth / 2);
        canvas.Box(lane with { Y = (area.Height - BarLength) * Position / MaxPosition, Height = BarLength }, Bar, BarWidth / 2);
    }
}
