namespace Ryn.Content;

/// <summary>A seeded skyline: swells of falling size, folded so that the peaks are sharper than the valleys.</summary>
internal sealed class Ridge(Random random, float width, float foot, float rise, float wavelength)
{
    private const int Octaves = 5;
    private const float Step = 4;

    private readonly float[] knots = [.. Enumerable.Range(0, 256).Select(_ => random.NextSingle())];

    public float YAt(float x)
    {
        var height = 0f;
        for (var octave = 0; octave < Octaves; octave++)
            height += Swell(x / wavelength * MathF.Pow(2.2f, octave) + 37.3f * octave) * MathF.Pow(0.42f, octave) * 0.58f;

        // Headings sit on the left, so the land stays low there.
        var calm = float.Lerp(0.5f, 1, Smooth(Math.Clamp(x / width * 2.5f - 0.4f, 0, 1)));
        return foot - rise * calm * height * (0.6f + 0.6f * height);
    }

    /// <summary>The land from the skyline to the level <paramref name="bottom"/>.</summary>
    public string DownTo(float bottom)
    {
        var skyline = Enumerable.Range(0, (int)(width / Step) + 2).Select(i => $"L{i * Step} {YAt(i * Step):0.#}");
        return $"M0 {bottom:0.#}{string.Concat(skyline)}V{bottom:0.#}Z";
    }

    private float Swell(float at)
    {
        var knot = (int)MathF.Floor(at);
        var along = at - knot;
        return float.Lerp(Knot(knot), Knot(knot + 1), float.Lerp(along, Smooth(along), 0.75f));
    }

    // High and low knots alternate, so that no seed gives a plateau.
    private float Knot(int index) => knots[index & 255] * 0.6f + index % 2 * 0.4f;

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
