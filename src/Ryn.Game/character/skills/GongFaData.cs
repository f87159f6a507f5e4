namespace Ryn;

/// <summary>The template of a technique, which adds to its learner's attributes.</summary>
public sealed class GongFaData : ObjectBase
{
    public const string TeachesSkill = "学会技能";

    private const float BonusPerTalentLevel = 0.02f;

    public ElementType GongFaType;
    public string Description = "";

    /// <summary>The key 学会技能 names a skill that comes with the highest level.</summary>
    public List<StringToString> Specials = [];

    /// <summary>Skill points per upgrade, by level; empty leaves it to the formula.</summary>
    public int[] NeedPoints = [];

    /// <summary>Attribute names, each with one value per level.</summary>
    public List<StringToFloatArray> Add = [];

    /// <summary>The skill points that leaving each level costs. The last entry belongs to the highest level and is never paid.</summary>
    public int[] GetNeed() => NeedPoints.Length > 0 ? NeedPoints : SkillFormulas.Points(this);

    /// <summary>The share that the player's talent for this element adds to every value.</summary>
    public float TalentBonus() =>
        GongFaType >= ElementType.GOLD ? BonusPerTalentLevel * GameData.RTData.TalentLevel[GongFaType - ElementType.GOLD] : 0;

    public string GetTypeName() => GongFaType.DisplayName();

    public string GetSpecialInfo(string from, string a) => from == TeachesSkill ? SkillManager.GetSkillByName(a)?.ColorName() ?? "" : "";
}
