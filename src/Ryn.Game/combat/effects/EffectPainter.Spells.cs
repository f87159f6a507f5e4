/*
 * Draws the elements and the great arts, one frame per call, from t, burst and the loop indices
 * without writing a field. Flames, petals and the moon are fixed path outlines placed by canvas
 * transforms; waves and the dragon are strokes along a computed curve. Because later shapes cover
 * earlier ones, glows come first and the fans of flames and petals are drawn from the outside in.
 * The transforms are scoped, so where one is declared decides which shapes it moves.
 */
namespace Ryn;

// The elements, and the great arts.
internal sealed partial class EffectPainter
{
    /// <summary>
    /// Tongue and Petal both start at (0, 0) and reach upward, to -100 and -80. A transform
    /// therefore roots them at its own position, and turning or scaling leaves the root in place.
    /// </summary>
    private const string Tongue = "M0 0C-22 -4 -24 -30 -9 -52C-2 -64 -6 -80 2 -100C6 -76 22 -58 21 -30C20 -12 12 -2 0 0Z";
    private const string Petal = "M0 0C-24 -22 -18 -56 0 -80C18 -56 24 -22 0 0Z";
    private const string Crescent = "M14 -42A44 44 0 1 0 42 14A34 34 0 0 1 14 -42Z";

    private void Flame()
    {
        Glow(new Vector2(0, 14), 70);
        foreach (var i in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
        {
            // The sizes are 1.3 in the middle, then 1.02 and 0.74 outward, before burst scales
            // them.
            var size = (1.3f - 0.28f * Math.Abs(i)) * burst;
            // The 2 * i shifts the phase, so neighbouring tongues do not sway together. The sway
            // tilts each by up to 4 degrees and changes its height by up to a tenth.
            var flicker = MathF.Sin(22 * t + 2 * i);
            using var _ = canvas.Transform(new Vector2(20 * i, 58), 7 * i + 4 * flicker, new Vector2(size, size * (1 + 0.1f * flicker)));
            canvas.Path(Tongue, Brush.Down(color, color.Mix(new Color(255, 240, 140), 0.85f)));
        }

        Sparks(10);
    }

    private void Lotus()
    {
        Glow(default, 80 * burst);
        foreach (var i in (ReadOnlySpan<int>)[-3, 3, -2, 2, -1, 1, 0])
        {
            // With burst at 0 the petals coincide as a bud; at 1 they fan out to 87 degrees on
            // either side and have grown from 0.5 to 1.15.
            using var _ = canvas.Transform(new Vector2(0, 42), 29 * i * burst, new Vector2(0.5f + 0.65f * burst));
            canvas.Path(Petal, Brush.Down(color, core));
            // The darker outline keeps overlapping petals apart, since all have the same filling.
            canvas.Path(Petal, color.Mix(Palette.Night, 0.3f), 1.2f);
        }

        Sparks(14);
    }

    private void Wave()
    {
        for (var i = 0; i < 3; i++)
        {
            var swell = Tween.EaseOut(During(0.1f * i, 0.5f + 0.1f * i));
            var (eye, radius) = (new Vector2(-44 + 34 * i + 22 * t, 34 - 20 * i), 30 + 14 * i);
            // At full swell the curl runs through 400 degrees while its radius shrinks from 1.25
            // to 0.25 of the base. At no swell all its points coincide, so it unrolls from one
            // spot.
            Stroke(along => eye + Polar(80 + 400 * along * swell, radius * (1.25f - along * swell)), 10 + 3 * i, segments: 24);
        }

        Sparks(14);
    }

    private void Frost()
    {
        Glow(default, 56 * burst);
        for (var i = 0; i < 6; i++)
        {
            using var _ = canvas.Transform(default, 60 * i + 30 * t, new Vector2(Tween.EaseOut(During(0, 0.45f))));
            Needle(default, new Vector2(80, 0), 12);
            // Two barbs leave the middle of each arm, at 40 of its 80, and lean 50 degrees to
            // either side.
            foreach (var side in (ReadOnlySpan<int>)[-50, 50])
                Needle(new Vector2(40, 0), new Vector2(40, 0) + Polar(side, 28), 6);
        }

        Sparks(12);
    }

    private void Lightning()
    {
        Glow(new Vector2(0, 36), 56);
        GroundRing(70 * burst);
        // One buffer serves all three bolts, so each must be drawn before the next overwrites it.
        Span<Vector2> bends = stackalloc Vector2[8];
        for (var bolt = -1; bolt <= 1; bolt++)
        {
            for (var i = 0; i < bends.Length; i++)
            {
                // The whole-number step changes the bends only when 6 * t passes an integer: 0.10
                // and 0.15 give the same bolt, 0.17 a new one. Within a step the indices run from
                // -9 to 16, so the stride of 31 keeps steps from sharing any.
                var jag = (i % 2 == 0 ? 1 : -1) * (3 + 14 * Scatter(i + 9 * bolt + 31 * (int)(6 * t)));
                bends[i] = new Vector2(jag + bolt * 7 * i, -92 + 20 * i * During(0, 0.15f));
            }

            canvas.Polygon(bends, color.WithAlpha(0.65f), bolt == 0 ? 12 : 5, closed: false);
            canvas.Polygon(bends, core, bolt == 0 ? 4 : 1.5f, closed: false);
        }
    }

    private void Leaves()
    {
        for (var i = 0; i < 12; i++)
        {
            // Steps of 137.5 degrees, near the golden angle, keep successive leaves from lining up
            // in spokes. The whole swirl tightens as the factor falls from 1.2 towards 0.7.
            var (angle, radius) = (i * 137.5f + 260 * t, (26 + 4.5f * i) * (1.2f - 0.5f * t));
            canvas.Arc(new Rect().Grow(radius), angle - 50, 50, color.WithAlpha(0.5f), 1.5f);
            using var _ = canvas.Transform(Polar(angle, radius), angle + 170, new Vector2(0.36f), fade: 6 * t);
            canvas.Path(Petal, i % 3 == 0 ? core : color);
            canvas.Line(default, new Vector2(0, -60), color.Mix(Palette.Night, 0.5f), 3);
        }
    }

    private void Mist()
    {
        for (var i = 0; i < 6; i++)
        {
            var puff = Polar(i * 60 + 70 * t, (26 + 22 * Scatter(i)) * burst);
            Glow(puff, 22 + 20 * burst);
            canvas.Arc(new Rect(puff, Vector2.Zero).Grow(6 + 13 * burst), i * 60 + 200 * t, 190, core.WithAlpha(0.75f), 2);
        }

        Sparks(22);
    }

    private void Star()
    {
        // The windows overlap between 0.2 and 0.25, so the flash begins just before the star
        // reaches the centre.
        var (fall, flash) = (During(0, 0.25f), Tween.EaseOut(During(0.2f, 0.6f)));
        var corner = new Vector2(-86, -86);
        // The trail's rear end sets out at 0.2, when the front has nearly arrived, and catches up
        // at 0.7.
        Needle(corner * (1 - During(0.2f, 0.7f)), corner * (1 - fall), 12);
        Glow(default, 62 * flash);
        Twinkle(corner * (1 - fall), 14 + 58 * flash);
        for (var i = 0; i < 7; i++)
            Twinkle(Polar(i * 137.5f + 30, (50 + 30 * Scatter(i)) * flash), 12 * flash);
    }

    private void Moon()
    {
        canvas.Polygon([new(-20, 4), new(20, 4), new(62, 76), new(-62, 76)], Brush.Down(color.WithAlpha(0.6f * burst), color.WithAlpha(0)));
        GroundRing(72 * burst);
        // The beam and the ground ring are already drawn and stay put; the glow, crescent and
        // small stars below rise and turn together.
        using var _ = canvas.Transform(new Vector2(0, -8 - 22 * burst), 20 * t);
        Glow(default, 68);
        canvas.Path(Crescent, core);
        for (var i = 0; i < 6; i++)
            Twinkle(Polar(i * 60, 70 * burst), 5 + 6 * Scatter(i));
    }

    private void Dragon()
    {
        Glow(default, 46 * burst);
        Stroke(Body, 24, segments: 32);
        // Each spine starts on the body and points to a spot slightly further back, pushed out by
        // 1.36, so the row leans towards the tail.
        for (var along = 0.15f; along < 0.85f; along += 0.07f)
            Needle(Body(along), Body(along - 0.04f) * 1.36f, 6);
        // The head sits at 0.88 of the body, and the same number sets its angle; change both
        // together. Adding 80 rather than 90 degrees turns it slightly off the tangent.
        using var _ = canvas.Transform(Body(0.88f), 330 * t + 0.88f * 340 + 80);
        canvas.Path("M-10 -11L8 -12L16 -7L32 -7L30 -1L14 1L27 8L10 11L-10 10Z", color.Mix(core, 0.5f));
        canvas.Path("M2 -11L-10 -24L-24 -27M-10 -24L-11 -34M30 -6Q42 -18 26 -26M24 8Q32 22 14 26", core, 2.2f);
        canvas.Circle(new Vector2(8, -5), 2.4f, Palette.Cinnabar);

        // From tail at 0 to front at 1 the body covers 340 degrees, leaving a gap of 20. Its
        // radius widens from 38 to 62, give or take 7 for the wriggle, before burst scales it.
        Vector2 Body(float along) => Polar(330 * t + 340 * along, (38 + 24 * along + 7 * MathF.Sin(14 * along + 9 * t)) * (0.6f + 0.4f * burst));
    }
}
