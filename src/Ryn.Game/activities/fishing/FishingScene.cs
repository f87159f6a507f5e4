/*
 * Draws the fishing game from its state and leaves that state unchanged. OnFrame turns the game's
 * state and water kind into three numbers: how far the float is out, how much the water stirs and
 * a running phase. Paint and its helpers read them and lay the picture from back to front:
 * landscape, water, fish and rings, angler, then rod and line. Coordinates count from the top left
 * corner of the area, and Hands and Spot are fixed points that separate methods must agree on.
 */
namespace Ryn;

/// <summary>The picture of a fishing game: an angler on a jetty, the rod and its float, and water that shows how much it stirs.</summary>
/// <param name="swingTime">The seconds that casting and reeling in take.</param>
public sealed class FishingScene(FishingPanel game, float swingTime) : Component
{
    private const float Shore = 190, MoonX = 415;
    private const float WildestWater = 5;

    private static readonly Vector2 Hands = new(128, 252), Spot = new(470, 290);
    private static readonly Color[] WaterTints = [Color.Parse("#2F5568"), Color.Parse("#2A4F7C"), Color.Parse("#33594B")];
    private static readonly Color Wood = Color.Parse("#5B4632"), Straw = Color.Parse("#B79B62"), Cape = Color.Parse("#6F6240");

    /// <summary>From 0 for calm to 1; it follows the game's water gradually.</summary>
    private float stir;

    /// <summary>From 0 with the float under the rod's tip to 1 with it out on the water.</summary>
    private float reach;

    private float wave;

    public static Node Layout(FishingPanel game, float swingTime)
    {
        var scene = new FishingScene(game, swingTime);
        return new Node().With(scene).With(new Sketch(scene.Paint) { Moves = true });
    }

    protected override void OnFrame()
    {
        var isOut = game.State is FishingPanel.Casting or FishingPanel.InWater;
        // Rises while the line goes or lies out and falls otherwise, so the full way takes as long
        // as the bar.
        reach = Math.Clamp(reach + (isOut ? 1 : -1) * Time.Delta / swingTime, 0, 1);
        // At 60 frames a second this closes a tenth of the gap per frame; the cap keeps a long
        // frame from overshooting.
        stir = float.Lerp(stir, game.WaterKind / WildestWater, Math.Min(1, 6 * Time.Delta));
        // Wrapping at 100 whole turns keeps the sines smooth: their factors of 0.5, 1, 1.5 and 3
        // also make whole turns by then.
        wave = (wave + Time.Delta * (1 + 2.5f * stir)) % (100 * MathF.Tau);
    }

    private static Rect Ripple(Vector2 center, float radius) => new(center.X - radius, center.Y - radius / 4, 2 * radius, radius / 2);

    private void Paint(Canvas canvas, Rect area)
    {
        using var scope = canvas.Transform(area.Position);
        if (GameManager.LoadIconByRe(GatheringPlaces.Landscape + game.mapName[game.mapId]) is { } landscape)
            canvas.Sprite(landscape, new Rect(0, 0, area.Width, Shore));
        PaintWater(canvas, new Rect(0, Shore, area.Width, area.Height - Shore));
        if (game.State is FishingPanel.InWater or FishingPanel.Reeling)
            PaintStirring(canvas);
        PaintAngler(canvas);
        PaintTackle(canvas);
    }

    private void PaintWater(Canvas canvas, Rect water)
    {
        canvas.Box(water, Brush.Down(WaterTints[game.mapId], WaterTints[game.mapId].Mix(Palette.Night, 0.75f)));
        for (var i = 0; i < 46; i++)
        {
            // Steps of the golden ratio scatter the glints evenly.
            var depth = (i + 1) / 47f;
            // Squaring the depth crowds the glints towards the shore, as distance would: halfway
            // through the loop they are only a quarter of the way down. Across, index 2 gives
            // 1.236, whose fraction puts it at 0.236 of the width.
            var glint = new Vector2(i * 0.618f % 1 * water.Width + (5 + 9 * stir) * MathF.Sin(wave + i), water.Y + depth * depth * water.Height + 3);
            canvas.Line(glint, glint + new Vector2(12 + 34 * depth, 0), Palette.Paper.WithAlpha(0.1f + 0.07f * MathF.Sin(wave + 2 * i)), 1 + depth);
        }

        for (var i = 0; i < 9; i++)
        {
            var middle = new Vector2(MoonX + (3 + 7 * stir) * MathF.Sin(1.5f * wave + 1.9f * i), Shore + 7 + 7 * i);
            var half = new Vector2(24 - 1.8f * i + 5 * MathF.Sin(2.3f * i), 0);
            canvas.Line(middle - half, middle + half, Palette.Paper.WithAlpha(0.42f - 0.04f * i), 2.5f);
        }
    }

    private void PaintStirring(Canvas canvas)
    {
        // A fish circles closer and shows more plainly the more the water stirs.
        var circling = new Vector2(MathF.Cos(wave / 2) * (110 - 70 * stir), 26 + 10 * MathF.Sin(wave / 2));
        // Across, the fish follows a cosine, and the negative sine has the sign of its motion, so
        // the nose points the way it swims and the body thins at each turn. At a stir of 0 it
        // fades out wholly.
        using (canvas.Transform(Spot + circling, scale: new Vector2(-MathF.Sin(wave / 2), 1) * (0.7f + 0.7f * stir), fade: stir * reach))
            canvas.Path("M26 0Q6 -13 -16 -2L-29 -9L-25 0L-29 9L-16 2Q6 13 26 0Z", Palette.Night.WithAlpha(0.8f));

        for (var ring = 0; ring < 4; ring++)
        {
            // Four rings run a quarter of a cycle apart. Each has faded to nothing by age 1, which
            // hides the jump back to the small radius.
            var age = (wave / MathF.PI + ring / 4f) % 1;
            var foam = Palette.Paper.WithAlpha((1 - age) * (0.22f + 0.6f * stir) * reach);
            canvas.Oval(Ripple(Spot, 8 + age * (24 + 100 * stir)), foam, 1 + stir);
        }

        // Kind 2 settles at a stir of 0.4 and kind 3 at 0.6, so drops keep leaping only from kind
        // 3 on, the bound of rough water.
        for (var drop = 0; drop < 10 && stir > 0.5f; drop++)
        {
            var age = (wave / 2 + drop * 0.37f) % 1;
            var at = Spot + new Vector2((drop - 4.5f) * 11 * age, -(22 + drop % 3 * 11) * MathF.Sin(age * MathF.PI)) * stir;
            canvas.Circle(at, 2, Palette.Paper.WithAlpha((1 - age) * reach));
        }
    }

    private static void PaintAngler(Canvas canvas)
    {
        foreach (var x in (ReadOnlySpan<float>)[24, 92, 158])
        {
            canvas.Oval(Ripple(new Vector2(x, 346), 15), Palette.Paper.WithAlpha(0.18f), 1);
            canvas.Line(new Vector2(x, 300), new Vector2(x, 343), Wood.Mix(Palette.Night, 0.45f), 9);
        }

        canvas.Box(new Rect(0, 294, 178, 12), Brush.Down(Wood, Wood.Mix(Palette.Night, 0.4f)));
        canvas.Path("M20 294Q10 276 23 266L21 259H43L41 266Q54 276 44 294Z", Straw.Mix(Palette.Night, 0.4f));
        canvas.Path("M92 280H136Q146 280 146 292V318H158V325H135V296H92Z", Palette.Ink);
        canvas.Circle(new Vector2(101, 224), 11, Palette.Paper.Mix(Wood, 0.35f));
        canvas.Path("M90 230Q66 250 60 295L72 288L80 296L90 288L100 296L108 287L120 292Q122 250 108 234Z", Brush.Down(Cape, Cape.Mix(Palette.Night, 0.5f)));
        canvas.Line(new Vector2(102, 246), Hands, Cape, 9);
        canvas.Path("M66 224L98 197L135 217Q100 228 66 224Z", Brush.Down(Straw, Straw.Mix(Wood, 0.5f)));
    }

    private void PaintTackle(Canvas canvas)
    {
        var flight = Tween.EaseInOut(reach);
        var bob = MathF.Sin(3 * wave) * (1 + 6 * stir) * flight;
        // Half a sine wave over the first half of the cast: the rod is furthest back at a reach of
        // 0.25 and free of it from 0.5 on.
        var backswing = game.State == FishingPanel.Casting ? 0.6f * MathF.Sin(MathF.PI * Math.Min(1, 2 * reach)) : 0;
        var angle = float.Lerp(-0.95f, -0.5f, flight) - backswing;
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 215;
        var tip = Hands + along + new Vector2(0, 10 + (24 * stir + bob) * flight);
        var hanging = tip + new Vector2(4 * MathF.Sin(wave), 90);
        // The arc lifts the float by 70 halfway and by nothing at either end, so it leaves the rod
        // and meets the water without a jump.
        var bobber = Vector2.Lerp(hanging, Spot, flight) + new Vector2(0, bob - 70 * MathF.Sin(MathF.PI * flight));

        Curve(canvas, Hands - along * 0.1f, Hands + along * 0.6f, tip, Straw, 4.5f, 1.5f);
        canvas.Circle(Hands, 4.5f, Palette.Paper.Mix(Wood, 0.35f));
        var slack = new Vector2(-26, 34) * flight * (1 - stir);
        var top = bobber - new Vector2(0, 20);
        Curve(canvas, tip, (tip + top) / 2 + slack, top, Palette.Paper.WithAlpha(0.65f), 1, 1);

        using var scope = canvas.Transform(Vector2.Zero);
        // Hides what hangs lower than 2 below Spot, so the float seems to sit in the water.
        canvas.Clip(new Rect(0, 0, Stage.Size.X, Spot.Y + 2));
        canvas.Line(top, bobber, Palette.Gold, 2);
        canvas.Oval(new Rect(bobber.X - 5, bobber.Y - 11, 10, 18), Palette.Paper);
        canvas.Oval(new Rect(bobber.X - 4.5f, bobber.Y - 12, 9, 10), Palette.Alarm);
    }

    private static void Curve(Canvas canvas, Vector2 from, Vector2 pull, Vector2 to, Color color, float firstWidth, float lastWidth)
    {
        // A float, so that i / Pieces is a fraction and not a whole-number division. The curve
        // only leans towards pull: halfway it stands at a quarter of each end plus half of pull.
        const float Pieces = 12;
        for (var i = 0; i < Pieces; i++)
            canvas.Line(At(i / Pieces), At((i + 1) / Pieces), color, float.Lerp(firstWidth, lastWidth, i / Pieces));

        Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t);
    }
}
