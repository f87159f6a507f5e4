namespace Ryn.Platform;

/// <summary>The frame clock. It knows how long the program has run, and nothing of the date.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    public static double Elapsed { get; private set; }

    public static long FrameCount { get; private set; }

    internal static void Advance(float seconds) => (Delta, Elapsed, FrameCount) = (seconds, Elapsed + seconds, FrameCount + 1);

    internal static void Reset() => (Delta, Elapsed, FrameCount) = (0, 0, 0);
}
