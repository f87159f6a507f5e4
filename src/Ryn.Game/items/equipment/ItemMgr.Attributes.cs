using static Ryn.AttributeField;

namespace Ryn;

// The attributes that equipment, gems and techniques raise, and what each is worth.
public sealed partial class ItemMgr
{
    // An attribute's id is its position, and saves hold the ids. Each row names the field of a person that it raises;
    // stamina belongs to the player's day, not to a fighter, and raises none.
    private static readonly AttributeRow[] Attributes =
    [
        new("生命", Of(p => ref p.MaxHp), 0.11f, level => level + 1 + 2.5f * MathF.Pow(level, 1.5f)),
        new("内力", Of(p => ref p.MaxMp), 0.11f, level => level + 1 + 2.4f * MathF.Pow(level, 1.5f)),
        new("体力", null, 0.1f, level => level),
        new("速度", Of(p => ref p.Speed), 10, level => level / 12 + 1),
        new("命中", Of(p => ref p.Hit), 5000, level => 0.00015f + 0.00037f * level, IsPercent: true),
        new("闪避", Of(p => ref p.Dodge), 5200, level => 0.00015f + 0.00034f * level, IsPercent: true),
        new("暴击", Of(p => ref p.Crit), 5500, level => 0.00015f + 0.00032f * level, IsPercent: true),
        new("暴伤", Of(p => ref p.CritDemage), 5150, level => 0.004f + 0.002f * level, IsPercent: true),
        new("体质", Of(p => ref p.Strength), 5, level => 1.5f * (level + 1), IsWhole: true),
        new("力量", Of(p => ref p.Force), 10, level => 1.5f * (level + 1), IsWhole: true),
        new("感知", Of(p => ref p.Sense), 5, level => 1.5f * (level + 1), IsWhole: true),
        new("敏捷", Of(p => ref p.Agile), 10, level => 1.5f * (level + 1), IsWhole: true),
        new("攻击", Of(p => ref p.Attack), 0.38f, level => 1.2f * MathF.Pow(level, 1.5f) + 0.5f * (level + 1)),
        new("防御", Of(p => ref p.Defend), 0.35f, level => 1.3f * MathF.Pow(level, 1.5f) + 0.65f * (level + 1)),
        .. Alike(
            [("攻击加成", Of(p => ref p.AttackAdd)), ("防御加成", Of(p => ref p.DefendAdd))],
            3000, level => 0.00015f + 0.0005f * level, isPercent: true),
        .. Alike(
            [("真实伤害", Of(p => ref p.TrueDemage)), ("真实护甲", Of(p => ref p.TrueDefend))],
            10, level => Math.Clamp(5 * level + 5, 1, 9999)),
        .. Alike(
            [
                ("晕眩抗性", Of(p => ref p.DizzyResist)), ("混乱抗性", Of(p => ref p.ConfuseResist)), ("虚弱抗性", Of(p => ref p.WeakResist)),
                ("脆弱抗性", Of(p => ref p.FragileResist)), ("中毒抗性", Of(p => ref p.PoisonResist)), ("外伤抗性", Of(p => ref p.WaiHurtResist)),
                ("内伤抗性", Of(p => ref p.NeiHurtResist)), ("沉默抗性", Of(p => ref p.SilentResist)), ("迟缓抗性", Of(p => ref p.SlowResist)),
            ],
            2500, level => 0.001f + 0.0015f * level, isPercent: true),
        new("资质", Of(p => ref p.Smart), 20, level => 0.4f + 0.5f * level, IsWhole: true),
        new("魅力", Of(p => ref p.Attractive), 5, level => 0.5f + 0.75f * level, IsWhole: true),
        new("幸运", Of(p => ref p.Luck), 10, level => 0.4f + 0.5f * level, IsWhole: true),
        new("正邪", Standing, 0, level => level, IsWhole: true),
        .. Alike(
            [
                ("收集", Of(p => ref p.Collect)), ("种植", Of(p => ref p.Plant)), ("采矿", Of(p => ref p.Mine)),
                ("烹饪", Of(p => ref p.Cook)), ("口才", Of(p => ref p.Talk)), ("制造", Of(p => ref p.Make)),
                ("炼金", Of(p => ref p.Enchant)), ("医术", Of(p => ref p.Cure)), ("毒术", Of(p => ref p.Poison)),
            ],
            35, _ => 0),
        .. Alike(
            [
                ("金", Of(p => ref p.Gold)), ("木", Of(p => ref p.Wood)), ("水", Of(p => ref p.Water)), ("火", Of(p => ref p.Fire)),
                ("土", Of(p => ref p.Soil)), ("风", Of(p => ref p.Wind)), ("雷", Of(p => ref p.Thunder)),
            ],
            50, _ => 0),
    ];

    private static readonly Dictionary<string, int> AttributeIds = Attributes.Index().ToDictionary(row => row.Item.Name, row => row.Index);

    /// <summary>An attribute's name, and 1 when it is shown as a percentage. An unknown id has no name.</summary>
    public static StringToInt GetProNameType(int id) => AttributeOf(id) is { } row ? new(row.Name, row.IsPercent ? 1 : 0) : new(null!, 0);

    /// <summary>0 for an unknown name.</summary>
    public static int GetProId(string name) => AttributeIds.GetValueOrDefault(name);

    /// <summary>1 when the attribute is shown as a percentage.</summary>
    public static int GetProType(string name) => Attributes[GetProId(name)].IsPercent ? 1 : 0;

    /// <summary>The field that the attribute raises; none for stamina and for an unknown id.</summary>
    public static AttributeField? FieldOf(int id) => AttributeOf(id)?.Field;

    public static float CalculateScore(List<IntToFloat> nums) => nums.Sum(stat => stat.To * (AttributeOf(stat.From)?.ScoreWeight ?? 0));

    private static AttributeRow? AttributeOf(int id) => Attributes.ElementAtOrDefault(id);

    private static IEnumerable<AttributeRow> Alike(
        (string Name, AttributeField Field)[] rows, float scoreWeight, Func<float, float> additionBase, bool isPercent = false) =>
        rows.Select(row => new AttributeRow(row.Name, row.Field, scoreWeight, additionBase, isPercent));

    /// <param name="AdditionBase">From a piece's level to the value of an addition, before the quality's factors.</param>
    private sealed record AttributeRow(
        string Name, AttributeField? Field, float ScoreWeight, Func<float, float> AdditionBase, bool IsPercent = false,
        bool IsWhole = false);
}
