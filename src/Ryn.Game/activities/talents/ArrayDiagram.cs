namespace Ryn;

/// <summary>The element array as drawn on the ground: seven seals on a ring, joined by a star, around a core that fills with energy.</summary>
public sealed class ArrayDiagram : Widget
{
    private const float RingRadius = 200;
    private const float SealRadius = 27;
    private const float CoreRadius = 40;
    private const int Notches = 84;

    // Above the middle, to leave room for the plaques under the lowest seals.
    private static readonly Vector2 Middle = new(0, -24);

    /// <summary>How full the store is, from 0 to 1.</summary>
    public float Charge { get; set => Repaint(ref field, Math.Min(value, 1)); }

    public static Color ColorOf(int talent) => (ElementType.GOLD + talent).Tint;

    /// <summary>Where a talent's seal lies, from the centre of the node.</summary>
    public static Vector2 SealOffset(int talent) => Middle + Direction(talent, Talents.Count) * RingRadius;

    protected override void Paint(Canvas canvas, Rect area)
    {
        var centre = area.Center + Middle;
        PaintRings(canvas, centre);
        for (var i = 0; i < Talents.Count; i++)
            canvas.Line(area.Center + SealOffset(i), area.Center + SealOffset(i + 2), ColorOf(i).WithAlpha(0.35f), 1.5f);
        PaintCore(canvas, centre);
        for (var i = 0; i < Talents.Count; i++)
            PaintSeal(canvas, area.Center + SealOffset(i), i);
    }

    /// <summary>One of so many even directions, clockwise from the top.</summary>
    private static Vector2 Direction(int index, int count) => new(MathF.Sin(MathF.Tau * index / count), -MathF.Cos(MathF.Tau * index / count));

    private static void PaintRings(Canvas canvas, Vector2 centre)
    {
        var faint = Palette.GoldLine.WithAlpha(0.45f);
        canvas.Circle(centre, RingRadius + 14, Brush.Outward(Palette.Jade.WithAlpha(0.24f), Palette.Azure.WithAlpha(0.04f)));
        canvas.Circle(centre, RingRadius, Palette.GoldLine, 2);
        canvas.Circle(centre, RingRadius + 14, faint, 1);
        canvas.Circle(centre, RingRadius * MathF.Cos(MathF.Tau / Talents.Count), faint, 1);
        for (var i = 0; i < Notches; i++)
            canvas.Line(centre + Direction(i, Notches) * (RingRadius + 4), centre + Direction(i, Notches) * (RingRadius + 10), faint);
    }

    private static void PaintSeal(Canvas canvas, Vector2 at, int talent)
    {
        var color = ColorOf(talent);
        canvas.Circle(at, SealRadius * 1.7f, Brush.Outward(color.WithAlpha(0.55f), color.WithAlpha(0)));
        canvas.Circle(at, SealRadius, Palette.Night.Mix(color, 0.18f));
        canvas.Circle(at, SealRadius, color, 2);
        canvas.Text((ElementType.GOLD + talent).DisplayName(), at, new TextStyle(32, color, Face.Brush));
    }

    private void PaintCore(Canvas canvas, Vector2 centre)
    {
        var core = new Rect(centre, Vector2.Zero).Grow(CoreRadius);
        canvas.Oval(core.Grow(14), Palette.Night);
        canvas.Oval(core.Grow(14), Palette.Line, 6);
        canvas.Arc(core.Grow(14), -90, 360 * Charge, Palette.Jade, 6);
        if (GameManager.LoadIconByRe("Icons/Ui/cultivate") is { } taiji)
            canvas.Sprite(taiji, core, Palette.Gold);
    }
}
