namespace Ryn;

/// <summary>The skills that enemies use, by id. An enemy's own skill list is never consulted.</summary>
public static class EnemySkills
{
    private const int LevelsPerBand = 4;

    private static readonly int[] ByBand = [1, 2, 6, 8, 8, 21, 22];

    /// <summary>What those beyond the last band draw from.</summary>
    public static IReadOnlyList<int> HighLevel { get; } = [16, 22, 9, 10, 13, 24, 25, 28, 29, 35, 36, 37];

    /// <summary>Tried in this order when inner force is short.</summary>
    public static IReadOnlyList<int> Fallbacks { get; } = [21, 8, 6, 2, 1];

    public static int Choose(int level) => level / LevelsPerBand < ByBand.Length ? ByBand[level / LevelsPerBand] : Rng.Pick(HighLevel);
}
