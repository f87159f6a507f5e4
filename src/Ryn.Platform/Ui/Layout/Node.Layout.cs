namespace Ryn.Platform;

// A node's wishes for its size and place, and the results. They are worked out again only where something has changed.
public sealed partial class Node
{
    private bool needsArrange = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    public Flow Flow { get; set => Relayout(ref field, value); }
    public Extent Horizontal { get; set => Relayout(ref field, value); }
    public Extent Vertical { get; set => Relayout(ref field, value); }
    public Insets Padding { get; set => Relayout(ref field, value); }
    public float Spacing { get; set => Relayout(ref field, value); }
    public int Columns { get; set => Relayout(ref field, value); } = 1;

    /// <summary>Where the children of a row or column sit across its direction.</summary>
    public Align CrossAlign { get; set => Relayout(ref field, value); }

    /// <summary>Where the children of a row or column sit along its direction when they leave room.</summary>
    public Align MainAlign { get; set => Relayout(ref field, value); }

    /// <summary>A floating node is placed by its anchor in the parent's whole rectangle, and adds nothing to the parent's size.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The point of the parent that a stacked or floating node is tied to.</summary>
    public Vector2 AnchorPoint { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>The node's own point that is tied to the anchor; the same as the anchor when not set.</summary>
    public Vector2? Pivot { get; set => Relayout(ref field, value); }

    public Vector2 Offset { get; set => Relayout(ref field, value); }

    /// <summary>The laid-out rectangle, relative to the parent's corner.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The laid-out rectangle on the stage, with shifts and scrolling but without scale or rotation.</summary>
    public Rect ScreenBounds => new(Bounds.Position + Shift + (Parent?.ScreenBounds.Position ?? default), Bounds.Size);

    /// <summary>Moves the node without disturbing its neighbours, for shakes, slides and scrolling.</summary>
    public Vector2 Shift { get; set => Repaint(ref field, value); }

    /// <summary>Scales the picture about its centre.</summary>
    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>Turns the picture about its centre, in degrees clockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    public float Opacity
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (active)
                Parent?.InvalidatePaint();
        }
    } = 1;

    /// <summary>Cuts off whatever of its children sticks out, for the eye and for the pointer.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>Lets the pointer through the node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>True when the node is in the scene and neither it nor anything above it is inactive or fully transparent.</summary>
    public bool IsVisible => active && !IsDestroyed && Opacity > 0 && (Parent?.IsVisible ?? this == Stage.Root);

    internal Rect ContentArea => new(new Vector2(Padding.Left, Padding.Top), Vector2.Max(Bounds.Size - Padding.Total, Vector2.Zero));

    /// <summary>
    /// What is painted before this node, such as the screen behind a panel's mask, is kept as a picture while it does not change;
    /// the last overlay that can be seen is the one that counts.
    /// </summary>
    public bool IsOverlay
    {
        get;
        set
        {
            field = value;
            Backdrop.SetOverlay(this, value);
        }
    }

    public void InvalidatePaint()
    {
        if ((Stage.NeedsPaint && !Backdrop.Watches) || !IsVisible)
            return;
        Stage.NeedsPaint = true;
        Backdrop.Touch(this);
    }

    public void InvalidateLayout()
    {
        InvalidatePaint();

        // An inactive node takes no room, so those above it need not know until it is switched on.
        for (var node = this; node is not null; node = node.active ? node.Parent : null)
            (node.needsArrange, node.measuredFor) = (true, float.NaN);
    }

    /// <summary>The size that the node wants when it may be at most that wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        maxWidth = Horizontal.Limit(Math.Max(0, maxWidth));
        if (maxWidth == measuredFor)
            return measured;

        var content = Vector2.Zero;
        if (Horizontal.Fixed is null || Vertical.Fixed is null)
        {
            var room = Math.Max(0, maxWidth - Padding.Total.X);
            content = Layouter.Measure(this, room);
            foreach (var component in components)
                if (component is Widget widget)
                    content = Vector2.Max(content, widget.Measure(room));
            content += Padding.Total;
        }

        measuredFor = maxWidth;
        return measured = new Vector2(Horizontal.Limit(Math.Min(content.X, maxWidth)), Vertical.Limit(content.Y));
    }

    internal void Arrange(Rect bounds)
    {
        var resized = bounds.Size != Bounds.Size;
        if (bounds != Bounds)
            InvalidatePaint();
        Bounds = bounds;
        if (!needsArrange && !resized)
            return;
        needsArrange = false;
        Layouter.Arrange(this);
        foreach (var component in components)
            (component as Widget)?.OnArranged();
    }

    private void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    private void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidatePaint();
    }
}
