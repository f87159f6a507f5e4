namespace Ryn;

/// <summary>One effect of a skill.</summary>
public sealed class SkillEffectData
{
    /// <summary>The values of <see cref="Kind"/>.</summary>
    public const int Damages = 0, Restores = 1, OnlyStates = 2;

    /// <summary>Whom it reaches: 0 some allies, 1 some enemies, 2 the user, 3 all allies, 4 all enemies.</summary>
    public int SkillObject;

    /// <summary>0 damages, 1 restores, 2 only brings on states.</summary>
    public int Kind;

    public int[] Targets = [];
    public int[] Times = [];

    /// <summary>What a restoring effect restores: 生命 or 内力.</summary>
    public string DemageType = "";

    /// <summary>The multiplier at level 0, and its increase per level.</summary>
    public FloatToFLoat Multi = new();

    /// <summary>The multiplier by level; when given it overrides all else.</summary>
    public float[] FixedMulti = [];

    public List<AddState> AddStates = [];

    public int GetTargetNum(int level) => CountAt(Targets, level);

    public int GetTimesNum(int level) => CountAt(Times, level);

    private static int CountAt(int[] counts, int level) => counts switch
    {
        [] => 1,
        [var always] => always,
        _ => counts[level],
    };
}
