namespace Ryn;

/// <summary>The template of a skill. Id 0 is the plain attack.</summary>
public sealed partial class SkillData : ObjectBase
{
    public SkillType Type;
    public string Description = "";

    /// <summary>Applied in order; the first also decides the cost and the choice of targets.</summary>
    public List<SkillEffectData> Effects = [];

    /// <summary>Inner force per use, by level; empty leaves it to the formula.</summary>
    public int[] NeedMp = [];

    /// <summary>Skill points per upgrade, by level; empty leaves it to the formula.</summary>
    public int[] NeedPoints = [];

    public List<string> Specials = [];

    /// <summary>The length of the formula's cost table; -1 for a skill without levels.</summary>
    public int MaxLevel = -1;
}
