namespace Ryn.Platform;

/// <summary>A component that paints. A node paints its box, then its other widgets in the order they were attached, then its children.</summary>
public abstract class Widget : Component
{
    /// <summary>Keeps the pointer from whatever lies behind, even where nothing here reacts to it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Start, frame and fixed steps are run only for the few widgets that ask for them.</summary>
    protected internal virtual bool NeedsSteps => false;

    /// <summary>Dims the whole node, as a control does while it cannot be used.</summary>
    protected internal virtual float Dimming => 1;

    /// <summary>The size of the content when it may be at most that wide.</summary>
    protected internal virtual Vector2 Measure(float maxWidth) => Vector2.Zero;

    protected internal virtual void OnArranged() { }

    /// <summary>Paints into the node's rectangle, whose corner is the canvas's origin.</summary>
    protected internal virtual void Paint(Canvas canvas, Rect area) { }

    /// <summary>Paints over the node's children.</summary>
    protected internal virtual void PaintOver(Canvas canvas, Rect area) { }

    /// <summary>Sets a property that shows; true if it changed.</summary>
    protected bool Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.InvalidatePaint();
        return true;
    }
}
