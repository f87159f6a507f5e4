namespace Ryn.Platform;

/// <summary>The rules' dice. Every call takes exactly one draw; mere decoration uses <see cref="Random.Shared"/> and leaves these alone.</summary>
public static class Rng
{
    public static IRandomSource Source { get; set; } = new SeededRandom(Random.Shared.Next());

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (float)Source.Next();

    /// <summary>Between two numbers, both included.</summary>
    public static float Range(float min, float max) => (float)double.Lerp(min, max, Source.Next());

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when the two are equal.</summary>
    public static int Range(int min, int max)
    {
        var count = Math.Abs((long)max - min);
        var step = Math.Min((long)(Source.Next() * count), Math.Max(0, count - 1));
        return (int)(max >= min ? min + step : min - step);
    }

    /// <summary>A whole number, both ends included.</summary>
    public static int Between(int least, int most) => Range(least, most + 1);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
