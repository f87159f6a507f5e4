namespace Ryn.Platform;

/// <summary>A random source that repeats itself for the same seed.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random random = new(seed);

    public double Next() => random.Next() / (int.MaxValue - 1.0);
}
