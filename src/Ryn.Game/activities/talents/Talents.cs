namespace Ryn;

/// <summary>The names and costs of the levels of the seven element talents.</summary>
public static class Talents
{
    public const int Count = 7;
    public const int MaxLevel = 129;
    public const int PercentPerLevel = 2;
    private const int StepsPerTier = 10;
    private static readonly string[] Tiers = ["人", "黄", "玄", "地", "天", "灵", "王", "皇", "尊", "帝", "仙", "圣", "神"];

    public static string Name(int level) => $"{Tiers[level / StepsPerTier]}级{level % StepsPerTier + 1}阶";

    /// <summary>The spirit energy for the step from <paramref name="level"/> to the next.</summary>
    public static int TalentNeed(int level)
    {
        var curve = Math.Pow(level + 1, 0.98f) * 25 * (level + 2) * (level + 3) / (Math.Pow(level + 2, 2) / 50 / 1000 + 6);
        return (int)Math.Round(curve + (level + 1) * 50f);
    }
}
