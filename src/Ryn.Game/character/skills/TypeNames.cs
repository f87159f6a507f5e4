namespace Ryn;

/// <summary>What the player calls the skill types and the elements.</summary>
public static class TypeNames
{
    private static readonly string[] SkillTypes = ["物理攻击", "法术攻击", "辅助", "特殊"];
    private static readonly string[] Elements = ["无属性", "金", "木", "水", "火", "土", "风", "雷"];

    public static string DisplayName(this SkillType type) => Enum.IsDefined(type) ? SkillTypes[(int)type] : "";

    public static string DisplayName(this ElementType element) => Enum.IsDefined(element) ? Elements[(int)element] : "";
}
