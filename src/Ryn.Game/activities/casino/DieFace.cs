namespace Ryn;

/// <summary>A die seen from above, with as many pips as the number written below it.</summary>
public static class DieFace
{
    private const float Side = 88, PipGap = 22;

    /// <summary>Pips come in opposite pairs, and an odd face has one more in the middle.</summary>
    private static readonly Vector2[] Pairs = [new(1, -1), new(1, 1), new(1, 0)];

    public static Node Layout(out Text number, int face)
    {
        var label = Kit.Label(face.ToString(), size: 20).Centered().Out(out Text text);
        number = text;
        var die = new Node().Size(Side).With(new Sketch((canvas, area) => Paint(canvas, area, int.Parse(text.Value))));
        return Kit.Column(die, label).Gap(4);
    }

    private static void Paint(Canvas canvas, Rect area, int face)
    {
        canvas.Box(area, Brush.Down(Palette.Paper, Palette.Paper.Mix(Palette.GoldLine, 0.4f)), 16, Palette.GoldLine);
        var color = face is 1 or 4 ? Palette.Cinnabar : Palette.Ink;
        if (face % 2 == 1)
            canvas.Circle(area.Center, face == 1 ? 15 : 8, color);
        foreach (var pair in Pairs.Take(face / 2))
        {
            canvas.Circle(area.Center + pair * PipGap, 8, color);
            canvas.Circle(area.Center - pair * PipGap, 8, color);
        }
    }
}
