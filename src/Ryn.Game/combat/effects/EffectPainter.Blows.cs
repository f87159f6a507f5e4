/*
 * Draws the motions of fists and weapons, one frame per call and without writing a field. Moving
 * parts get their own windows of t through During, and staggering those windows makes cuts, rings
 * and swords follow one another. Slash and Claw share Cut. A canvas transform lasts until its
 * scope ends, so one declared at the top of a method also shapes the sparks drawn last.
 */
namespace Ryn;

// Fists and weapons.
internal sealed partial class EffectPainter
{
    private void Impact()
    {
        Glow(default, 30 + 30 * burst);
        canvas.Circle(default, 14 + 56 * burst, color.WithAlpha(1 - t), 7 - 6 * t);
        for (var i = 0; i < 11; i++)
        {
            var angle = i * 360f / 11 + 14 * Scatter(i);
            // The root moves outward with t while the tip follows burst, so the needle leaves the
            // centre.
            Needle(Polar(angle, 36 * t), Polar(angle, 20 + (42 + 32 * Scatter(i + 20)) * burst), 11 - 8 * t);
        }

        canvas.Circle(default, 18 * (1 - t), core);
    }

    private void Slash()
    {
        Cut(default, 22, 0);
        Cut(new Vector2(10, 14), 5, 0.1f);
        Sparks(10);
    }

    private void Claw()
    {
        using var _ = canvas.Transform(default, scale: new Vector2(0.8f, 0.95f));
        // The cuts are shifted by (-26, -14), (0, 0) and (26, 14), and start at 0, 0.07 and 0.14.
        for (var i = -1; i <= 1; i++)
            Cut(new Vector2(26, 14) * i, 14, 0.07f * (i + 1));
        Sparks(6);
    }

    private void Cut(Vector2 shift, float width, float delay)
    {
        // The head's window closes 0.35 after the delay and the tail's opens at 0.5. With Claw's
        // longest delay, 0.14, the head is done at 0.49; a delay above 0.15 would make the two
        // overlap.
        var (head, tail) = (Tween.EaseOut(During(delay, delay + 0.35f)), 0.7f * During(0.5f, 1));
        Stroke(along => shift + new Vector2(-92, -92) + Polar(9 + 72 * float.Lerp(tail, head, along), 150), width * (1 - 0.5f * t));
    }

    private void Thrust()
    {
        var tip = float.Lerp(-80, 95, Tween.EaseOut(During(0, 0.4f)));
        using var _ = canvas.Transform(default, rotation: 24);
        Glow(default, 44 * burst);
        for (var i = 0; i < 3; i++)
        {
            var radius = (46 - 12 * i) * During(0.1f + 0.08f * i, 0.5f);
            // The rectangle starts a third of the radius left of 22 * i and is two thirds wide, so
            // each ring stays centred there while it grows.
            canvas.Oval(new Rect(22 * i - radius / 3, -radius, radius * 2 / 3, 2 * radius), color, 3);
        }

        Needle(new Vector2(-95 + 90 * t * t, 0), new Vector2(tip, 0), 15);
        Sparks(7);
    }

    private void Whirl()
    {
        for (var i = 0; i < 6; i++)
        {
            // The integer division adds 60 degrees to the last three arcs. The outer ones start at
            // 0, 120 and 240, the inner ones at 60, 180 and 300 after whole turns are dropped.
            var (start, radius) = (i * 120 + i / 3 * 60 + 480 * t, (i < 3 ? 74 : 42) * (0.5f + 0.5f * burst));
            Stroke(along => Polar(start + 135 * along, radius * (0.7f + 0.3f * along)), i < 3 ? 13 : 8);
        }

        Sparks(8);
    }

    private void SwordRain()
    {
        GroundRing(76 * burst);
        for (var i = 0; i < 9; i++)
        {
            var fall = During(0.35f * Scatter(i), 0.35f * Scatter(i) + 0.35f);
            var tip = new Vector2(i * 16 - 56 - 16 * fall, float.Lerp(-50, 36 + 28 * Scatter(i + 9), fall));
            // The origin moves to the sword's tip, so the blade is drawn upward from 0 and turns
            // about its point. The fade factor reaches 1 when a fifth of the fall is done.
            using var _ = canvas.Transform(tip, rotation: 10, fade: 5 * fall);
            canvas.Polygon([default, new(-3.5f, -10), new(-3.5f, -48), new(3.5f, -48), new(3.5f, -10)], core);
            canvas.Line(new Vector2(-8, -48), new Vector2(8, -48), color, 3);
            canvas.Line(new Vector2(0, -48), new Vector2(0, -61), color, 3.5f);
        }
    }

    private void Quake()
    {
        GroundRing(88 * burst);
        // From the outside in, so that the middle peak, the tallest at 112, covers its neighbours
        // at 86 and 60.
        foreach (var i in (ReadOnlySpan<int>)[-2, 2, -1, 1, 0])
        {
            var foot = new Vector2(22 * i, 56);
            var peak = foot + new Vector2(10 * i, 26 * Math.Abs(i) - 112) * Tween.EaseOut(During(0.05f * Math.Abs(i), 0.4f));
            canvas.Polygon([foot - new Vector2(20, 0), peak, foot], color.Mix(core, 0.35f));
            canvas.Polygon([foot, peak, foot + new Vector2(20, 0)], color.Mix(Palette.Night, 0.4f));
        }

        Sparks(14);
    }
}
