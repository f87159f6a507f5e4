namespace Ryn.Platform;

/// <summary>A widget that the player works with the pointer; it lights up when hovered and sinks when pressed.</summary>
public abstract class Control : Widget, IPointerHover, IPointerPress
{
    public bool Interactable { get; set => Repaint(ref field, value); } = true;
    public bool IsHovered { get; private set => Repaint(ref field, value); }
    public bool IsPressed { get; private set => Repaint(ref field, value); }

    /// <summary>Off for masks and the like, which react without showing it.</summary>
    public bool Glows { get; set; } = true;

    /// <summary>The corner radius of the glow, where the node has no <see cref="Box"/> to take it from.</summary>
    public float Radius { get; set; } = 6;

    protected internal override float Dimming => Interactable ? 1 : 0.45f;

    public void OnPointerEnter() => IsHovered = Glows;

    public void OnPointerExit() => IsHovered = false;

    public virtual void OnPointerDown(Vector2 point) => IsPressed = Glows;

    public void OnPointerUp() => IsPressed = false;

    protected internal override void PaintOver(Canvas canvas, Rect area)
    {
        if (Interactable && IsHovered)
            canvas.Box(area, IsPressed ? Color.Black.WithAlpha(0.22f) : Color.White.WithAlpha(0.07f), Node.GetOrNull<Box>()?.Radius ?? Radius);
    }
}
