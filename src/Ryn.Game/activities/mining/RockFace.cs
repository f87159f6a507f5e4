/*
 * Animates a miner striking a boulder. Dig runs a timed routine that sets angle and puts chips to
 * 0 at each blow; OnFrame brings chips back to 1 and asks for a repaint, and Paint draws from
 * these two fields with Tier and Mine. The field chips is thus the progress of one impact, shared
 * by the boulder's shake and the flying splinters.
 */
namespace Ryn;

/// <summary>The picture of a dig: a miner whose pick strikes a boulder, and the chips that fly.</summary>
public sealed class RockFace : Widget
{
    private const float SwingSeconds = 0.45f, ChipSeconds = 0.4f;
    private const float Horizon = 250;
    /// <summary>
    /// Degrees for the arm, which points right at 0; more negative lifts the pick higher.
    /// </summary>
    private const float RestAngle = -35, RaisedAngle = -125, StrikeAngle = -8;

    /// <summary>The share of a swing that lifting the pick takes; the blow is much quicker.</summary>
    private const float Lift = 0.7f;

    private static readonly Color Stone = Color.Parse("#66717D");
    private static readonly Color Wood = Color.Parse("#9B6B43");
    /// <summary>
    /// Heads is indexed by Tier, 0 to 3, and Veins by Mine, 0 to 2, so a new tier or mine needs a
    /// colour here.
    /// </summary>
    private static readonly Color[] Heads = [Color.Parse("#A9A39A"), Color.Parse("#BFD4E6"), Color.Parse("#B176FF"), Palette.Gold];
    private static readonly Color[] Veins = [Palette.Gold, Color.Parse("#FF7A45"), Color.Parse("#8FD3FF")];
    private static readonly Vector2 Impact = new(8, -62);
    private static readonly Vector2[] Glints = [new(44, -92), new(92, -104), new(70, -48), new(128, -58), new(30, -30), new(112, -22)];

    private float angle = RestAngle;
    /// <summary>
    /// Starting at 1, a finished impact, keeps splinters from flying before the first blow.
    /// </summary>
    private float chips = 1;
    private Routine? swing;

    /// <summary>The tier of the pick in the miner's hands, if any.</summary>
    public int Tier { get; set; } = ToolSave.None;

    public int Mine { get; set; }

    protected override bool NeedsSteps => true;

    private Color Vein => Veins[Mine];

    /// <summary>Swings as often as fits, so that the last blow lands when the time is up.</summary>
    public void Dig(float seconds)
    {
        // The routine may still be easing the arm back to rest after the last dig, and two
        // routines would fight over angle.
        swing?.Stop();
        // For 3 seconds, 3 / 0.45 is 6.67, which rounds to 7 swings of about 0.43 seconds each. At
        // least one blow remains however short the dig.
        var blows = Math.Max(1, (int)MathF.Round(seconds / SwingSeconds));
        var struck = 0;
        swing = this.Animate(seconds, t =>
        {
            // The fraction of the current swing: with 7 blows, t = 0.5 gives 3.5, so three blows
            // have landed and the fourth swing is halfway. At t = 1 the phase is 0, which is
            // StrikeAngle, the angle the return to rest starts from.
            var phase = t * blows % 1;
            angle = phase < Lift
                ? float.Lerp(StrikeAngle, RaisedAngle, Tween.EaseOut(phase / Lift))
                : float.Lerp(RaisedAngle, StrikeAngle, (phase - Lift) / (1 - Lift));
            // The whole part counts finished swings, so it passes struck just as a blow lands.
            // Only one blow is added per call; after a long frame the next call catches up.
            if ((int)(t * blows) > struck)
                (struck, chips) = (struck + 1, 0);
        }, done: () => swing = this.Animate(ChipSeconds, t => angle = float.Lerp(StrikeAngle, RestAngle, Tween.EaseInOut(t))));
    }

    protected override void OnFrame()
    {
        chips = Math.Min(1, chips + Time.Delta / ChipSeconds);
        Node.InvalidatePaint();
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (GameManager.LoadIconByRe(GatheringPlaces.Landscape + GatheringPlaces.Mines[Mine]) is { } landscape)
            canvas.Sprite(landscape, area with { Height = Horizon });
        var earth = Palette.Raised.Mix(Vein, 0.12f);
        // A strip 30 high fades in over the foot of the landscape, so the picture runs into the
        // ground without a hard edge.
        canvas.Box(new Rect(area.X, area.Y + Horizon - 30, area.Width, 30), Brush.Down(earth.WithAlpha(0), earth));
        canvas.Box(new Rect(area.X, area.Y + Horizon, area.Width, area.Height - Horizon), Brush.Down(earth, Palette.Night));
        using var ground = canvas.Transform(new Vector2(area.Center.X - 20, area.Bottom - 44), scale: new Vector2(1.3f));
        canvas.Oval(new Rect(-190, -14, 400, 34), Brush.Outward(Palette.Night, Palette.Night.WithAlpha(0)));
        PaintBoulder(canvas);
        PaintMiner(canvas);
        if (chips < 1)
            PaintChips(canvas);
    }

    private void PaintBoulder(Canvas canvas)
    {
        // The shake starts from the middle, swings nearly five times and shrinks to nothing as
        // chips reaches 1.
        using var shake = canvas.Transform(new Vector2(3 * (1 - chips) * MathF.Sin(chips * 30), 0));
        canvas.Path("M-10 4L4 -66L36 -122L96 -138L146 -96L176 -30L170 4Z", Brush.Down(Stone, Stone.Mix(Palette.Night, 0.65f)));
        canvas.Path("M4 -66L36 -122L96 -138L78 -82L34 -58Z", Palette.Paper.WithAlpha(0.14f));
        canvas.Path("M96 -138L146 -96L176 -30L170 4L120 4L78 -82Z", Palette.Night.WithAlpha(0.3f));
        canvas.Path("M4 -66L34 -58L48 -34L42 -12M34 -58L78 -82L104 -70", Palette.Night.WithAlpha(0.6f), stroke: 2);
        canvas.Path("M-34 6L-26 -10L-8 -14L2 6ZM160 8L172 -16L194 -12L204 8Z", Stone.Mix(Palette.Night, 0.45f));
        foreach (var (index, at) in Glints.Index())
        {
            // The remainder is taken before the cast to float, so the pulse stays smooth however
            // large Elapsed grows. The index shifts each glint's phase, so they do not pulse
            // together.
            var glow = 0.5f + 0.5f * MathF.Sin((float)(Time.Elapsed * 2 % Math.Tau) + index * 1.7f);
            using var crystal = canvas.Transform(at, rotation: index * 50);
            canvas.Circle(default, 16, Brush.Outward(Vein.WithAlpha(0.45f * glow), Vein.WithAlpha(0)));
            canvas.Path("M0 -9L6 -1L1 8L-5 2Z", Vein.Mix(Palette.Paper, 0.45f * glow));
        }
    }

    private void PaintMiner(Canvas canvas)
    {
        var robe = Palette.Azure.Mix(Palette.Night, 0.45f);
        var skin = Color.Parse("#E2B68F");
        using var hips = canvas.Transform(new Vector2(-112, -48));
        canvas.Path("M-4 0L-22 24L-28 48L-16 48M4 0L22 22L20 48L32 48", robe.Mix(Palette.Night, 0.45f), stroke: 11);
        // The body leans with the arm: 9 degrees at rest, -9 with the pick raised and 14.4 at the
        // strike.
        using var body = canvas.Transform(default, rotation: 16 + angle / 5);
        canvas.Path("M-12 -52L12 -52L19 10L-19 10Z", Brush.Down(robe.Mix(Palette.Paper, 0.15f), robe));
        canvas.Line(new Vector2(-16, -8), new Vector2(16, -8), Palette.Cinnabar, 5);
        canvas.Circle(new Vector2(2, -63), 11, skin);
        canvas.Path("M-26 -64L2 -86L30 -64Q2 -70 -26 -64Z", Palette.Gold.Mix(Wood, 0.35f));
        // This transform lies inside those of hips and body, so the arm's turn adds to the lean.
        using var arm = canvas.Transform(new Vector2(2, -43), rotation: angle);
        // Without a pick only the arm is drawn, and Heads is not indexed. The pick comes before
        // the sleeve and hand so that they cover its handle.
        if (Tier != ToolSave.None)
        {
            canvas.Line(new Vector2(22, 0), new Vector2(108, 0), Wood, 5);
            canvas.Path("M92 -32Q120 0 94 38Q106 0 92 -32Z", Heads[Tier]);
            canvas.Box(new Rect(97, -5, 12, 10), Heads[Tier].Mix(Palette.Night, 0.3f), radius: 2);
        }

        canvas.Path("M0 0L16 7L32 1", robe.Mix(Palette.Paper, 0.25f), stroke: 10);
        canvas.Circle(new Vector2(36, 0), 5.5f, skin);
    }

    private void PaintChips(Canvas canvas)
    {
        using var burst = canvas.Transform(Impact, fade: 1 - chips);
        canvas.Circle(default, 34, Brush.Outward(Palette.Paper.WithAlpha(0.7f), Palette.Gold.WithAlpha(0)));
        for (var chip = 0; chip < 9; chip++)
        {
            // The nine directions run from -0.7 to -3.1 radians, a fan from upper right over the
            // top to the left.
            var (sin, cos) = MathF.SinCos(-0.7f - chip * 0.3f);
            // Splinters fly out to 50, 72 or 94 and slow down, while the squared term pulls them
            // down ever faster, by 46 at the end.
            var at = new Vector2(cos, sin) * (50 + chip % 3 * 22) * Tween.EaseOut(chips) + new Vector2(0, 46 * chips * chips);
            canvas.Circle(at, 2 + chip % 3, chip % 2 == 0 ? Palette.Gold : Stone.Mix(Palette.Paper, 0.4f));
        }
    }
}
