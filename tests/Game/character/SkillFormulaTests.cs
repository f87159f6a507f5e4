/*
 * Checks the skill formulas for multiplier, energy cost and upgrade points on SkillData built in
 * place. It has no game behind it, so the results rest on the given fields and the level alone.
 */
namespace Ryn.Tests;

public sealed class SkillFormulaTests
{
    /// <summary>
    /// The hit count does not act evenly: at RARE, 4 hits give less than 2, but 9 give more than
    /// both.
    /// </summary>
    [Theory]
    [InlineData(ItemQuality.RARE, 4, 1.57f)]
    [InlineData(ItemQuality.RARE, 2, 1.63f)]
    [InlineData(ItemQuality.RARE, 9, 1.75f)]
    [InlineData(ItemQuality.NORMAL, 8, 1.1f)]
    [InlineData(ItemQuality.GOOD, 7, 1.23f)]
    public void ManyHitsSlowTheMultipliersGrowth(ItemQuality quality, int hits, float atLevelThree) =>
        Assert.Equal(atLevelThree, new SkillData { Quality = quality }.GetMulti(new() { Times = [hits] }, 3), 0.0001f);

    [Fact]
    public void ASkillsOwnNumbersWinWhileTheyLast()
    {
        // Level 1 takes the fixed 12; without fixed values, 2 + 0.5 x 2 gives 3; with no From, To
        // is passed over and the formula gives 1.15. Costs past the end of a list are computed as
        // well, with one point entry per MaxLevel.
        var skill = new SkillData { NeedMp = [10, 20], NeedPoints = [7], MaxLevel = 3 };
        Assert.Equal(12, skill.GetMulti(new() { FixedMulti = [9, 12], Multi = new() { From = 2 } }, 1));
        Assert.Equal(3, skill.GetMulti(new() { Multi = new() { From = 2, To = 0.5f } }, 2));
        Assert.Equal(1.15f, skill.GetMulti(new() { Multi = new() { To = 5 } }, 1), 0.0001f);
        Assert.Equal(("20", "90"), (skill.GetMp(1).Show(), skill.GetMp(2).Show()));
        Assert.Equal([[7], [1, 1, 1]], new[] { skill.GetNeed(0), skill.GetNeed(1) });
    }

    /// <summary>
    /// With the same 2 targets and 3 hits, the magic attack needs 7 points a level but the assist
    /// skill 2, as many as an attack with one target and one hit.
    /// </summary>
    [Theory]
    [InlineData(SkillType.PHYSICALATTACK, 1, 1, 2, 950.4f, 2)]
    [InlineData(SkillType.MAGICATTACK, 2, 3, 0, 364, 7)]
    [InlineData(SkillType.ASSIST, 2, 3, 0, 220, 2)]
    [InlineData(SkillType.SPECIAL, 2, 3, 0, 240, 2)]
    public void OnlyAttacksPayForTargetsAndHits(SkillType type, int targets, int hits, int level, float mp, int points)
    {
        var skill = new SkillData { Type = type, Quality = ItemQuality.RARE, MaxLevel = 4, Effects = [new() { Targets = [targets], Times = [hits] }] };
        Assert.Equal(mp, skill.GetMp(level), 0.01f);
        Assert.Equal(Enumerable.Repeat(points, 4), skill.GetNeed(level));
    }
}
