namespace Ryn.Platform;

/// <summary>Shows rich text. It wraps to its width, or, kept to one line, shrinks where it would not fit.</summary>
public sealed class Text : Widget
{
    private TextBlock? block;

    /// <summary>The text with its tags.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value { get; set => Reshape(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Reshape(ref field, value); } = new(17, Color.White);
    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }
    public float LineSpacing { get; set => Reshape(ref field, value); } = 1.4f;
    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Shows tags as they are written, for the words of other players.</summary>
    public bool IsLiteral { get; set => Reshape(ref field, value); }

    /// <summary>Where the lines sit in the node; one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set => Repaint(ref field, value); } = Anchor.Left;

    /// <summary>A rim that keeps the text readable over a picture.</summary>
    public Color? Outline { get; set => Repaint(ref field, value); }

    /// <summary>How many characters are painted, for text that types itself out; the lines break as for the whole.</summary>
    public int ShownCharacters { get; set => Repaint(ref field, value); } = int.MaxValue;

    /// <summary>The number of characters without the tags.</summary>
    public int Length => Block.Length;

    /// <summary>The text as it reads on screen.</summary>
    public string Plain => IsLiteral ? Value : RichText.Strip(Value);

    /// <summary>The lines as they were last laid out.</summary>
    public IEnumerable<string> Lines => Block.Lines;

    private TextBlock Block => block ??= new TextBlock(IsLiteral ? [(Value, Style)] : RichText.Parse(Value, Style), Style.Size, LineSpacing);

    protected internal override Vector2 Measure(float maxWidth) => Block.Break(Wraps ? maxWidth : float.MaxValue);

    protected internal override void OnArranged() => Measure(Node.ContentArea.Width);

    protected internal override void Paint(Canvas canvas, Rect area)
    {
        area = Node.ContentArea;
        if (Value.Length == 0 || area.Width <= 0)
            return;
        var shrink = Math.Min(1, area.Width / Measure(area.Width).X);
        if (shrink == 1)
        {
            Block.Paint(canvas, area, Alignment, ShownCharacters, Outline);
            return;
        }

        using (canvas.Transform(area.Position, scale: new Vector2(shrink)))
            Block.Paint(canvas, new Rect(Vector2.Zero, area.Size / shrink), Alignment, ShownCharacters, Outline);
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (!Repaint(ref field, value))
            return;
        block = null;
        Node?.InvalidateLayout();
    }
}
