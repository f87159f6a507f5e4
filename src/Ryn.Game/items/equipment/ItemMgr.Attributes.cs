namespace Ryn;

// The attributes that equipment, gems and techniques raise, and what each is worth.
public sealed partial class ItemMgr
{
    // An attribute's id is its position, and saves hold the ids.
    private static readonly AttributeRow[] Attributes =
    [
        new("生命", 0.11f, level => level + 1 + 2.5f * MathF.Pow(level, 1.5f)),
        new("内力", 0.11f, level => level + 1 + 2.4f * MathF.Pow(level, 1.5f)),
        new("体力", 0.1f, level => level),
        new("速度", 10, level => level / 12 + 1),
        new("命中", 5000, level => 0.00015f + 0.00037f * level, IsPercent: true),
        new("闪避", 5200, level => 0.00015f + 0.00034f * level, IsPercent: true),
        new("暴击", 5500, level => 0.00015f + 0.00032f * level, IsPercent: true),
        new("暴伤", 5150, level => 0.004f + 0.002f * level, IsPercent: true),
        new("体质", 5, level => 1.5f * (level + 1), IsWhole: true),
        new("力量", 10, level => 1.5f * (level + 1), IsWhole: true),
        new("感知", 5, level => 1.5f * (level + 1), IsWhole: true),
        new("敏捷", 10, level => 1.5f * (level + 1), IsWhole: true),
        new("攻击", 0.38f, level => 1.2f * MathF.Pow(level, 1.5f) + 0.5f * (level + 1)),
        new("防御", 0.35f, level => 1.3f * MathF.Pow(level, 1.5f) + 0.65f * (level + 1)),
        .. Alike(["攻击加成", "防御加成"], 3000, level => 0.00015f + 0.0005f * level, isPercent: true),
        .. Alike(["真实伤害", "真实护甲"], 10, level => Math.Clamp(5 * level + 5, 1, 9999)),
        .. Alike(
            ["晕眩抗性", "混乱抗性", "虚弱抗性", "脆弱抗性", "中毒抗性", "外伤抗性", "内伤抗性", "沉默抗性", "迟缓抗性"],
            2500, level => 0.001f + 0.0015f * level, isPercent: true),
        new("资质", 20, level => 0.4f + 0.5f * level, IsWhole: true),
        new("魅力", 5, level => 0.5f + 0.75f * level, IsWhole: true),
        new("幸运", 10, level => 0.4f + 0.5f * level, IsWhole: true),
        new("正邪", 0, level => level, IsWhole: true),
        .. Alike(["收集", "种植", "采矿", "烹饪", "口才", "制造", "炼金", "医术", "毒术"], 35, _ => 0),
        .. Alike(["金", "木", "水", "火", "土", "风", "雷"], 50, _ => 0),
    ];

    private static readonly Dictionary<string, int> AttributeIds = Attributes.Index().ToDictionary(row => row.Item.Name, row => row.Index);

    /// <summary>An attribute's name, and 1 when it is shown as a percentage. An unknown id has no name.</summary>
    public static StringToInt GetProNameType(int id) => AttributeOf(id) is { } row ? new(row.Name, row.IsPercent ? 1 : 0) : new(null!, 0);

    /// <summary>0 for an unknown name.</summary>
    public static int GetProId(string name) => AttributeIds.GetValueOrDefault(name);

    /// <summary>1 when the attribute is shown as a percentage.</summary>
    public static int GetProType(string name) => Attributes[GetProId(name)].IsPercent ? 1 : 0;

    public static float CalculateScore(List<IntToFloat> nums) => nums.Sum(stat => stat.To * (AttributeOf(stat.From)?.ScoreWeight ?? 0));

    private static AttributeRow? AttributeOf(int id) => Attributes.ElementAtOrDefault(id);

    private static IEnumerable<AttributeRow> Alike(string[] names, float scoreWeight, Func<float, float> additionBase, bool isPercent = false) =>
        names.Select(name => new AttributeRow(name, scoreWeight, additionBase, isPercent));

    /// <param name="AdditionBase">From a piece's level to the value of an addition, before the quality's factors.</param>
    private sealed record AttributeRow(string Name, float ScoreWeight, Func<float, float> AdditionBase, bool IsPercent = false, bool IsWhole = false);
}
