namespace Ryn.Platform;

/// <summary>Shows a sprite in its node's rectangle.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set => Repaint(ref field, value); }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    public float Radius { get; set => Repaint(ref field, value); }

    protected internal override void Paint(Canvas canvas, Rect area)
    {
        if (Sprite is not null)
            canvas.Sprite(Sprite, Node.ContentArea, Tint, Radius);
    }
}
