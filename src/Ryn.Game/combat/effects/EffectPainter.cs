namespace Ryn;

/// <summary>Paints one moment of an effect around the origin, <paramref name="t"/> running from 0 to 1.</summary>
internal sealed partial class EffectPainter(Canvas canvas, Color color, float t)
{
    private readonly Color core = color.Mix(Color.White, 0.78f);

    /// <summary>The time, fast at first and then settling.</summary>
    private readonly float burst = Tween.EaseOut(t);

    public void Paint(EffectMotion motion)
    {
        Action paint = motion switch
        {
            EffectMotion.Slash => Slash,
            EffectMotion.Claw => Claw,
            EffectMotion.Thrust => Thrust,
            EffectMotion.Whirl => Whirl,
            EffectMotion.SwordRain => SwordRain,
            EffectMotion.Quake => Quake,
            EffectMotion.Flame => Flame,
            EffectMotion.Lotus => Lotus,
            EffectMotion.Wave => Wave,
            EffectMotion.Frost => Frost,
            EffectMotion.Lightning => Lightning,
            EffectMotion.Leaves => Leaves,
            EffectMotion.Mist => Mist,
            EffectMotion.Star => Star,
            EffectMotion.Moon => Moon,
            EffectMotion.Dragon => Dragon,
            EffectMotion.Heal => Heal,
            EffectMotion.Aura => Aura,
            EffectMotion.Ward => Ward,
            EffectMotion.Ripple => Ripple,
            _ => Impact,
        };
        paint();
    }

    /// <summary>From 0 to 1 over that stretch of the effect.</summary>
    private float During(float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static Vector2 Polar(float degrees, float radius) =>
        new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))) * radius;

    /// <summary>A scattered number from 0 to 1 that stays the same from frame to frame.</summary>
    private static float Scatter(int index) => MathF.Abs(MathF.Sin(index * 12.9898f + 1) * 437.585f) % 1;

    /// <summary>A brush stroke along a curve given from 0 to 1: pointed at both ends, with a bright core.</summary>
    private void Stroke(Func<float, Vector2> curve, float width, int segments = 14)
    {
        Span<Vector2> outline = stackalloc Vector2[2 * segments + 2];
        foreach (var (share, ink) in (ReadOnlySpan<(float, Color)>)[(1, color.WithAlpha(0.85f)), (0.4f, core)])
        {
            for (var i = 0; i <= segments; i++)
            {
                var along = (float)i / segments;
                var (point, ahead) = (curve(along), curve(along + 0.01f));
                var side = new Vector2(point.Y - ahead.Y, ahead.X - point.X) / Math.Max(Vector2.Distance(point, ahead), 0.0001f);
                var edge = side * (Tween.ThereAndBack(along) * width * share / 2);
                (outline[i], outline[^(i + 1)]) = (point + edge, point - edge);
            }

            canvas.Polygon(outline, ink);
        }
    }

    private void Needle(Vector2 from, Vector2 to, float width) => Stroke(along => Vector2.Lerp(from, to, along), width, segments: 2);

    /// <summary>A box of one size is blended only once, and stretching it costs far less than blending anew each frame.</summary>
    private void Glow(Vector2 at, float radius)
    {
        const float Blended = 24;
        using var _ = canvas.Transform(at, scale: new Vector2(radius / Blended));
        canvas.Box(new Rect().Grow(Blended), Brush.Outward(color.WithAlpha(0.8f), color.WithAlpha(0)), Blended);
    }

    private void Twinkle(Vector2 at, float radius)
    {
        Needle(at - Polar(0, radius), at + Polar(0, radius), radius * 0.4f);
        Needle(at - Polar(90, radius), at + Polar(90, radius), radius * 0.4f);
    }

    private void Sparks(int count)
    {
        for (var i = 0; i < count; i++)
            canvas.Circle(Polar(i * 137.5f, (45 + 45 * Scatter(i)) * burst), 3.2f - 2.4f * t, i % 2 == 0 ? core : color);
    }

    private void GroundRing(float radius) =>
        canvas.Oval(new Rect(-radius, 50 - radius / 4, 2 * radius, radius / 2), color.WithAlpha(0.85f), 4 - 3 * t);
}
