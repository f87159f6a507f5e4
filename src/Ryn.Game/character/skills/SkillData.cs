namespace Ryn;

/// <summary>The template of a skill.</summary>
public sealed class SkillData : ObjectBase
{
    public const int PlainAttackId = 0;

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

    /// <summary>The share of attack that a hit deals, or the amount that is restored.</summary>
    public float GetMulti(SkillEffectData se, int level) =>
        se.FixedMulti.Length > 0 ? se.FixedMulti[level]
        : se.Multi.From != 0 ? se.Multi.From + se.Multi.To * level
        : SkillFormulas.Multiplier(Quality, se.GetTimesNum(level), level);

    public float GetMp(int level) => level < NeedMp.Length ? NeedMp[level] : SkillFormulas.Mp(this, level);

    /// <summary>The skill points that leaving each level costs. The last entry belongs to the highest level and is never paid.</summary>
    public int[] GetNeed(int level) => level < NeedPoints.Length ? NeedPoints : SkillFormulas.Points(this, level);

    public string GetTypeName() => Type.DisplayName();

    public string GetSpecialInfo(string special) => special switch
    {
        "星辰之力" => "背包内每有一个星尘碎片，造成的伤害+0.1%，最多可+10%",
        "龙游四海" => "金鳞岂是池中物，一遇风云变化龙",
        "点石成金" => "有20%的几率，消耗背包内的一个石头，获得2-5的金钱",
        "下三滥" => "每使用一次，声望-1，善恶-1",
        "寒江孤影" => "当有敌人的生命比自己高时，获得4层神隐，当所有敌人的生命都比自己高时，额外获得4层神隐",
        "星星之火" => "每上阵一个火属性宠物，造成伤害+2.5%",
        "沙尘暴" => "目标有50%的几率获得2层晕眩",
        "点化苍生" => "等级高于目标时，造成的伤害+3%，当比目标高5级以上时，造成伤害额外+3%",
        "倒转乾坤" => "当目标防御比自己高时，有80%的几率使目标获得8层脆弱",
        _ => "",
    };
}
