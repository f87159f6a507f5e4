namespace Ryn;

/// <summary>The template of a technique, which adds to its learner's attributes.</summary>
public sealed partial class GongFaData : ObjectBase
{
    public ElementType GongFaType;
    public string Description = "";

    /// <summary>The key 学会技能 names a skill that comes with the highest level.</summary>
    public List<StringToString> Specials = [];

    /// <summary>Skill points per upgrade, by level; empty leaves it to the formula.</summary>
    public int[] NeedPoints = [];

    /// <summary>Attribute names, each with one value per level.</summary>
    public List<StringToFloatArray> Add = [];
}
