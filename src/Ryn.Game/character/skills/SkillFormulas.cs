/*
 * Supplies default numbers for skills and techniques from tables indexed by quality. SkillData and
 * GongFaData call in here when their own lists give no value. Multiplier works from quality, hits
 * and level alone, while Mp and the skill's Points also charge attacks for the targets and hits of
 * their first effect.
 */
namespace Ryn;

/// <summary>The multipliers and costs of the skills and techniques that list none of their own.</summary>
internal static class SkillFormulas
{
    private const string PlainAttack = "普通攻击";

    // By quality. An effect of two, three or four hits gains that much less per level.
    private static readonly (float Start, float Gain, float TwoHits, float ThreeHits, float FourHits)[] Multipliers =
    [
        (1.1f, 0.05f, 0, 0, 0),
        (1.2f, 0.05f, 0.02f, 0.025f, 0.03f),
        (1.3f, 0.075f, 0.025f, 0.03f, 0.045f),
        (1.45f, 0.1f, 0.04f, 0.05f, 0.06f),
        (1.6f, 0.15f, 0.06f, 0.07f, 0.08f),
        (1.8f, 0.22f, 0.08f, 0.1f, 0.12f),
        (2.0f, 0.3f, 0.12f, 0.14f, 0.16f),
    ];

    private static readonly float[] BaseMp = [25, 50, 100, 200, 300, 400, 500];
    private static readonly int[] SkillPoints = [1, 1, 2, 2, 3, 4, 5];
    /// <summary>
    /// Like the other tables, this needs an entry for each defined ItemQuality, since the enum's
    /// value is the index.
    /// </summary>
    private static readonly int[] TechniquePoints = [1, 1, 2, 3, 4, 5, 5];

    public static float Multiplier(ItemQuality quality, int hits, int level)
    {
        var row = Of(Multipliers, quality, Multipliers[0]);
        // With the row that starts at 1.45, three hits gain 0.1 - 0.05 = 0.05 per level, which
        // makes 1.7 at level 5.
        var gain = row.Gain - hits switch
        {
            2 => row.TwoHits,
            3 => row.ThreeHits,
            4 => row.FourHits,
            5 => row.FourHits + 0.02f,
            6 => row.FourHits + 0.03f,
            7 => row.FourHits + 0.04f,
            8 => row.FourHits + 0.05f,
            _ => 0,
        };
        // Many hits can push the gain below zero: 0.05 - 0.06 in the second row. Such an effect
        // still gains 0.01 per level.
        return row.Start + (gain < 0 ? 0.01f : gain) * level;
    }

    public static float Mp(SkillData skill, int level)
    {
        var cost = Of(BaseMp, skill.Quality, 20) * skill.Type switch { SkillType.SPECIAL => 1.2f, SkillType.ASSIST => 1.1f, _ => 1 };
        if (Attack(skill) is { } attack)
        {
            // The two surcharges compound. A lowest-quality attack on one target with one hit
            // costs 25 * 1.2 * 1.1 = 33 at level 0, and 1.2 * 33 * 3 = 118.8 at level 2.
            cost += cost * (0.2f * attack.GetTargetNum(level));
            cost += cost * (0.1f * attack.GetTimesNum(level));
        }

        return (1 + 0.1f * level) * (cost * (level + 1));
    }

    public static int[] Points(SkillData skill, int level)
    {
        if (skill.Name == PlainAttack || skill.MaxLevel < 0)
            return [];
        var cost = Of(SkillPoints, skill.Quality, 1);
        if (Attack(skill) is { } attack)
            cost += Surcharge(attack.GetTargetNum(level)) + Surcharge(attack.GetTimesNum(level));
        // Each level costs the same. A base of 2 with three targets and one hit makes 5, as a
        // single hit adds nothing.
        return [.. Enumerable.Repeat(cost, skill.MaxLevel)];
    }

    /// <summary>
    /// The first attribute's count of values sets the number of levels; without attributes there
    /// are no costs.
    /// </summary>
    public static int[] Points(GongFaData technique) =>
        technique.Add is [var first, ..] ? [.. Enumerable.Repeat(Of(TechniquePoints, technique.Quality, 1), first.To.Length)] : [];

    private static int Surcharge(int count) => count >= 2 ? count : 0;

    /// <summary>
    /// Null for other types and for attacks without effects, which then pay no surcharge.
    /// </summary>
    private static SkillEffectData? Attack(SkillData skill) =>
        skill.Type is SkillType.PHYSICALATTACK or SkillType.MAGICATTACK ? skill.Effects.FirstOrDefault() : null;

    private static T Of<T>(T[] byQuality, ItemQuality quality, T otherwise) => Enum.IsDefined(quality) ? byQuality[(int)quality] : otherwise;
}
