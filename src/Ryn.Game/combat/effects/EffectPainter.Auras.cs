/*
 * Draws the motions for healing, strengthening and the mind, one frame per call. The methods write
 * no field: the picture follows from t, burst and the loop indices, so motion comes from being
 * called again with new values. Shapes drawn later cover earlier ones.
 */
namespace Ryn;

// Healing, strengthening, and what works on the mind.
internal sealed partial class EffectPainter
{
    private void Heal()
    {
        Glow(new Vector2(0, 16), 62);
        GroundRing(30 + 40 * burst);
        // Eleven lights stand 11 apart, from -55 to 55. Indices from 11 on give the sizes their
        // own Scatter values, apart from the rise.
        for (var i = 0; i < 11; i++)
            Twinkle(new Vector2(i * 11 - 55, 56 - (30 + 110 * Scatter(i)) * burst), 7 + 9 * Scatter(i + 11));
    }

    private void Aura()
    {
        GroundRing(68);
        for (var i = 0; i < 8; i++)
        {
            var foot = new Vector2(i * 17 - 60, 56 - 70 * t * Scatter(i));
            Needle(foot, foot - new Vector2(0, (45 + 45 * Scatter(i + 8)) * burst), 5);
        }

        for (var i = 0; i < 3; i++)
        {
            // At a burst of 1 the three chevrons' tips stand at -6, -34 and -62, the highest being
            // the most opaque.
            var y = 30 - (36 + 28 * i) * burst;
            canvas.Polygon([new(-26, y + 22), new(0, y), new(26, y + 22), new(0, y + 11)], core.WithAlpha(0.5f + 0.25f * i));
        }
    }

    private void Ward()
    {
        var radius = 92 - 22 * burst;
        canvas.Circle(default, radius, Brush.Outward(color.WithAlpha(0), color.WithAlpha(0.5f)));
        canvas.Circle(default, radius, core, 2.5f);
        canvas.Circle(default, radius - 29, color, 1.5f);
        for (var trigram = 0; trigram < 8; trigram++)
        {
            using var _ = canvas.Transform(default, 45 * trigram + 60 * t);
            for (var bar = 0; bar < 3; bar++)
            {
                // The bits of the number choose the bars: 5 is binary 101, so bars 0 and 2 are
                // split by a gap and bar 1 is whole, its halves meeting at 0. Counting from 0 to 7
                // thus gives all eight trigrams.
                var (y, gap) = (radius - 9 - 6 * bar, (trigram >> bar & 1) * 3.5f);
                canvas.Line(new Vector2(-11, y), new Vector2(-gap, y), core, 2.5f);
                canvas.Line(new Vector2(gap, y), new Vector2(11, y), core, 2.5f);
            }
        }
    }

    private void Ripple()
    {
        Glow(default, 40);
        for (var i = 0; i < 4; i++)
        {
            var spread = During(0.1f * i - 0.1f, 0.1f * i + 0.6f);
            for (var part = 0; part < 3; part++)
            {
                // Three arcs of 110 degrees start 120 apart, leaving gaps of 10; even and odd
                // rings turn in opposite directions.
                var start = 120 * part + 50 * i + (i % 2 == 0 ? 90 : -90) * t;
                Stroke(along => Polar(start + 110 * along, 86 * spread), 9 * Tween.ThereAndBack(spread), segments: 10);
            }
        }

        Twinkle(default, 18 * (1 - t));
    }
}
