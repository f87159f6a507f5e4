/*
 * Draws the animated picture behind the meditation controls. OnFrame moves depth towards 1 while
 * the panel's isStart is set and back towards 0 otherwise, and advances clock. Paint turns those
 * two fields into the picture, working from back to front: landscape, halo, crag, figure, motes.
 * The scene only reads the panel and changes nothing in it.
 */
namespace Ryn;

/// <summary>A figure seated on a crag above the mist. In meditation a halo opens behind it and motes of light are drawn in.</summary>
public sealed class MeditationScene(UIGuajiPanel meditation) : Component
{
    public const float Height = 440;

    private const int Motes = 34;

    /// <summary>
    /// The centre of the halo, measured from the origin that Paint sets 110 above the bottom edge;
    /// negative Y is up.
    /// </summary>
    private static readonly Vector2 Heart = new(0, -66);
    private static readonly Color Robe = Color.Parse("#B9C6CC"), Fold = Color.Parse("#4A5F70"), Skin = Color.Parse("#D9BFA0");

    private Sketch sketch = null!;
    private float clock;

    /// <summary>From 0 at rest to 1 deep in meditation.</summary>
    private float depth;

    public static Node Layout(UIGuajiPanel meditation)
    {
        // The scene has to exist before the sketch, which takes scene.Paint as its callback. The
        // out argument then hands the sketch back to the scene, so OnFrame can rely on the field
        // only for scenes built here.
        var scene = new MeditationScene(meditation);
        return new Node().With(scene).With(new Sketch(scene.Paint), out scene.sketch);
    }

    protected override void OnFrame()
    {
        // A full change takes one second of Time.Delta: 0.25 s after a start, depth is 0.25. The
        // clamp lets it rest at either end.
        depth = Math.Clamp(depth + (meditation.isStart ? Time.Delta : -Time.Delta), 0, 1);
        // This stays true while depth falls back to 0, so the fade-out is animated too. The clock
        // then stops without being reset, and the next run picks up the halo and motes where they
        // stood.
        sketch.Moves = depth > 0;
        if (sketch.Moves && Node.IsVisible)
            clock += Time.Delta;
    }

    private static void PaintCrag(Canvas canvas)
    {
        canvas.Path("M-190 110L-164 66L-146 58L-128 16L-104 2H98L126 12L140 48L168 64L196 110Z", Brush.Down(Palette.Raised, Palette.Night));
        canvas.Path("M-128 16L-96 24L-84 58L-108 92M126 12L92 26L104 60", Palette.Line.WithAlpha(0.6f), 1.5f);
        canvas.Oval(new Rect(-122, -8, 242, 32), Brush.Across(Palette.Raised, Palette.Line));
        canvas.Oval(new Rect(-76, -8, 152, 24), Brush.Down(Palette.GoldLine, Palette.GoldLine.Mix(Palette.Night, 0.6f)));
    }

    private void Paint(Canvas canvas, Rect area)
    {
        if (GameManager.LoadIconByRe("Landscapes/Meditation") is { } landscape)
            canvas.Sprite(landscape, area, radius: Kit.Radius);
        using var scope = canvas.Transform(new Vector2(area.Center.X, area.Bottom - 110));
        // One breath lasts timeMax, 5 seconds of clock: at 1.25 s the sine is 1 and breath equals
        // depth, at 3.75 s it is -depth. At rest it is 0. It follows clock and not the panel's
        // m_time, so breaths and gains need not coincide.
        var breath = depth * MathF.Sin(clock * MathF.Tau / UIGuajiPanel.timeMax);
        PaintHalo(canvas, breath);
        PaintCrag(canvas);
        PaintFigure(canvas, breath);
        PaintMotes(canvas);
    }

    private void PaintHalo(Canvas canvas, float breath)
    {
        // The halo turns 5 degrees a second and keeps a quarter of its strength at rest.
        using var scope = canvas.Transform(Heart, 5 * clock, fade: 0.25f + 0.75f * depth);
        canvas.Circle(Vector2.Zero, 150 + 10 * breath, Brush.Outward(Palette.Gold.WithAlpha(0.5f), Palette.Gold.WithAlpha(0)));
        canvas.Circle(Vector2.Zero, 100, Palette.Gold.WithAlpha(0.55f), 1.2f);
        for (var trigram = 0; trigram < 8; trigram++)
        {
            using var turned = canvas.Transform(Vector2.Zero, 45 * trigram, fade: 0.7f);
            for (var line = 0; line < 3; line++)
            {
                var (y, gap) = (-109 - 6 * line, 3 * (trigram >> line & 1));
                canvas.Line(new Vector2(-13, y), new Vector2(-gap, y), Palette.Gold, 2.2f);
                canvas.Line(new Vector2(gap, y), new Vector2(13, y), Palette.Gold, 2.2f);
            }
        }
    }

    private void PaintFigure(Canvas canvas, float breath)
    {
        // The stretch is at most 1.2 percent and starts from Y 0, so the seat stays put while the
        // head rises.
        using var scope = canvas.Transform(Vector2.Zero, scale: new Vector2(1, 1 + 0.012f * breath));
        canvas.Path("M-15 -122Q-22 -96 -24 -84H24Q22 -96 15 -122Z", Palette.Night);
        canvas.Path("M-30 -34Q-70 -26 -70 -8Q-66 6 0 7Q66 6 70 -8Q70 -26 30 -34Z", Brush.Down(Robe.Mix(Fold, 0.3f), Fold));
        canvas.Path("M-9 -99Q-30 -94 -35 -82L-54 -40Q-50 -16 -12 -18H12Q50 -16 54 -40L35 -82Q30 -94 9 -99Z", Brush.Down(Robe, Robe.Mix(Fold, 0.55f)));
        canvas.Path("M-6 -106H6L8 -97L0 -86L-8 -97Z", Skin.Mix(Fold, 0.25f));
        canvas.Path("M10 -98Q2 -78 -18 -58M-10 -98L0 -83", Fold, 3.5f);
        canvas.Box(new Rect(-23, -56, 46, 8), Palette.Cinnabar.Mix(Fold, 0.25f), 2);
        canvas.Path("M-26 -74L-24 -44L-11 -36V-19M26 -74L24 -44L11 -36V-19M-52 -10Q-16 -12 14 5M52 -10Q22 -12 2 -2", Fold, 1.5f);
        canvas.Oval(new Rect(-12, -33, 24, 11), Skin);
        canvas.Oval(new Rect(-14, -135, 28, 33), Skin);
        canvas.Path("M-15 -116Q-18 -139 0 -139Q18 -139 15 -116Q10 -126 0 -130Q-10 -126 -15 -116Z", Palette.Night);
        canvas.Circle(new Vector2(0, -144), 8, Palette.Night);
        canvas.Line(new Vector2(-15, -142), new Vector2(15, -146), Palette.Gold, 2);
        canvas.Path("M-10 -118Q-6 -115 -3 -118M10 -118Q6 -115 3 -118M-2 -108H2", Palette.Ink, 1.1f);
        canvas.Circle(new Vector2(0, -40), 20 + 4 * breath, Brush.Outward(Palette.Paper.WithAlpha(depth), Palette.Gold.WithAlpha(0)));
    }

    private void PaintMotes(Canvas canvas)
    {
        for (var i = 0; i < Motes; i++)
        {
            // Steps of the golden ratio scatter the motes evenly along their spirals.
            var age = (clock / 7 + i * 0.618f) % 1;
            var (sin, cos) = MathF.SinCos(i + 2 * age);
            // The last factor is 1 at age 0, 0.75 at age 0.5 and 0 at age 1, so a mote starts on a
            // wide ellipse and ends at (0, -40), the centre of the glow in PaintFigure.
            var at = new Vector2(0, -40) + new Vector2(360 * cos, 170 * sin - 60) * (1 - age * age);
            var light = (i % 3 == 0 ? Palette.Jade : Palette.Gold).Mix(Palette.Paper, 0.4f);
            // The sine is 0 at both ends of a mote's life, which hides its jump back to the rim
            // when age wraps round. Multiplying by depth leaves no motes at rest.
            canvas.Circle(at, 4 + i % 4, Brush.Outward(light.WithAlpha(depth * MathF.Sin(MathF.PI * age)), light.WithAlpha(0)));
        }
    }
}
