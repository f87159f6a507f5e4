/*
 * Sets the chance of an enhancement and the price of failing. BaseRate derives the chance from
 * quality and level, or null for a quality it does not list; Roll settles an attempt, and
 * PenaltyText words the same level bands for the player. The odds in PenaltyText are plain text,
 * so a change to those in Roll must be repeated there.
 */
namespace Ryn;

/// <summary>The chance of an enhancement, and what a failure costs at each level.</summary>
public static class EnhanceOdds
{
    private const int SlipsFrom = 4;
    private const int FallsFrom = 8;
    private const int BurstsFrom = 12;
    private const int ShieldCracksFrom = 14;

    /// <summary>Not clamped: a fine piece at a high level starts below zero.</summary>
    public static float? BaseRate(ItemQuality quality, int level) => 1 - quality switch
    {
        ItemQuality.NORMAL => level / 1.5f * 0.05f,
        ItemQuality.GOOD => level / 1.25f * 0.05f,
        ItemQuality.NICE => level * 0.05f,
        ItemQuality.RARE => level * 0.0525f,
        ItemQuality.EPIC => level * 0.055f,
        ItemQuality.LEGENDARY => level * 0.06f,
        ItemQuality.PERFECT => level * 0.07f,
        _ => (float?)null,
    };

    public static string PenaltyText(int level) => level switch
    {
        < SlipsFrom => "无",
        < FallsFrom => "有50%的几率掉1级",
        < BurstsFrom => "掉1级，有10%的几率等级清零",
        _ => "装备消失",
    };

    /// <summary>
    /// The arms are tried in order, with the success draw first. A failure at level 9 without
    /// isStable resets the level in 10% of cases and otherwise costs one level. From 14 on,
    /// isAntiBurst saves the piece only half the time.
    /// </summary>
    public static EnhanceResult Roll(float rate, int level, bool isStable, bool isAntiBurst) => level switch
    {
        _ when Rng.Value < rate => EnhanceResult.Succeeded,
        < SlipsFrom => EnhanceResult.Failed,
        < BurstsFrom when isStable => EnhanceResult.Failed,
        < FallsFrom => MyHelper.Rate(0.5f) ? EnhanceResult.LevelLost : EnhanceResult.Failed,
        < BurstsFrom => MyHelper.Rate(0.1f) ? EnhanceResult.LevelReset : EnhanceResult.LevelLost,
        _ => isAntiBurst && (level < ShieldCracksFrom || MyHelper.Rate(0.5f)) ? EnhanceResult.Failed : EnhanceResult.Destroyed,
    };
}
