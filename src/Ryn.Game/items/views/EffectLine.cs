namespace Ryn;

/// <summary>Puts an item's effect keywords into words.</summary>
public static class EffectLine
{
    private const string Socketed = "镶嵌";

    public static string Of(ItemBase item)
    {
        var phrases = item.Effect.Select(effect => Phrase(item, effect.From, effect.To)).OfType<string>();
        return "效果：" + string.Join('，', phrases.DefaultIfEmpty("无"));
    }

    private static string? Phrase(ItemBase item, string keyword, float v) => keyword switch
    {
        "回复生命" => $"回复{Amount(v)}生命",
        "回复内力" => $"回复{Amount(v)}内力",
        "回复体力" => $"回复{Amount(v)}体力",
        "增加生命" => $"增加{Amount(v)}生命上限",
        "增加内力" => $"增加{Amount(v)}内力上限",
        "增加金钱" => $"获得{v.Show()}金钱",
        "增加神石" => $"获得{v.Show()}神石",
        "增加声望" => $"获得{v.Show()}声望",
        "增加经验" => $"获得{v.Show()}经验",
        "增加感悟" => $"获得{v.Show()}感悟",
        "增加门派贡献" => $"获得{v.Show()}门派贡献",
        "增加宠物经验" => $"全体宠物获得{v.Show()}经验",
        "物品扩容" => $"物品栏扩容：{v.Show()}格，负重增加：1",
        "装备扩容" => $"装备栏扩容：{v.Show()}格，负重增加：1",
        "增加战斗速度" => $"战斗速度变为{v.Show()}倍",
        "学习技能" => "可学习技能：" + (SkillManager.GetSkillByName(item.Name)?.ColorName() ?? item.ColorName()),
        "学习功法" => "可学习功法：" + (SkillManager.GetGFByName(item.Name)?.ColorName() ?? item.ColorName()),
        "获得称号" => "获得称号：" + ItemMgr.QualityColorName(item.Quality, item.Name.Replace("称号：", "")),
        "可阅读" => "可阅读",
        "随机物品" => "可获得随机物品",
        "随机金钱" => "可获得随机数量金钱",
        "经验吸收" => $"可吸收经验：{v.Show()}exp",
        "消耗小时" => $"消耗小时：{v.Show()}h",
        _ when item.Kind == "宝石" && keyword.Contains(Socketed) => $"增加装备属性：{keyword.Replace(Socketed, "")}*{Amount(v)}",
        _ => null,
    };

    /// <summary>An amount below 1 is a share.</summary>
    private static string Amount(float v) => v < 1 ? (v * 100).Show() + "%" : v.Show();
}
