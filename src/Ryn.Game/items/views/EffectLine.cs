/*
 * Builds the effect text shown for items and gems from their pairs of keyword and amount. Of
 * passes each pair through Phrase and joins what comes back, while OfGem skips Phrase and prints
 * the bare attribute with its amount. Both use Amount, whose split at 1 mirrors the one ItemBase
 * applies when it grants a share of a maximum.
 */
namespace Ryn;

/// <summary>Puts an item's effect keywords into words.</summary>
public static class EffectLine
{
    public static string Of(ItemBase item)
    {
        // Phrase returns null for a keyword it has no wording for, and OfType drops those nulls.
        // An item left with no phrase reads "无".
        var phrases = item.Effect.Select(effect => Phrase(item, effect.From, effect.To)).OfType<string>();
        return "效果：" + string.Join('，', phrases.DefaultIfEmpty("无"));
    }

    /// <summary>What a gem adds, short enough to stand under its socket.</summary>
    public static string OfGem(ItemBase gem) =>
        string.Join('，', gem.Effect.Select(effect => $"{effect.From.Replace(ItemEffect.SocketPrefix, "")}+{Amount(effect.To)}"));

    /// <summary>
    /// Amounts that may be shares go through Amount, so 0.5 reads as 50% and 20 as plain 20; the
    /// others print as they are. The socket case needs a guard because its keyword varies with the
    /// attribute, and it applies to gems alone.
    /// </summary>
    private static string? Phrase(ItemBase item, string keyword, float v) => keyword switch
    {
        ItemEffect.RestoreHp => $"回复{Amount(v)}生命",
        ItemEffect.RestoreMp => $"回复{Amount(v)}内力",
        ItemEffect.RestoreTp => $"回复{Amount(v)}体力",
        ItemEffect.RaiseHp => $"增加{Amount(v)}生命上限",
        ItemEffect.RaiseMp => $"增加{Amount(v)}内力上限",
        ItemEffect.Money => $"获得{v.Show()}金钱",
        ItemEffect.God => $"获得{v.Show()}神石",
        ItemEffect.Fame => $"获得{v.Show()}声望",
        ItemEffect.Exp => $"获得{v.Show()}经验",
        ItemEffect.Perception => $"获得{v.Show()}感悟",
        ItemEffect.SchoolContribution => $"获得{v.Show()}门派贡献",
        ItemEffect.PetExp => $"全体宠物获得{v.Show()}经验",
        ItemEffect.ItemRoom => $"物品栏扩容：{v.Show()}格，负重增加：1",
        ItemEffect.EquipRoom => $"装备栏扩容：{v.Show()}格，负重增加：1",
        ItemEffect.BattleSpeed => $"战斗速度变为{v.Show()}倍",
        ItemEffect.LearnSkill => "可学习技能：" + (SkillManager.GetSkillByName(item.Name)?.ColorName() ?? item.ColorName()),
        ItemEffect.LearnGongFa => "可学习功法：" + (SkillManager.GetGFByName(item.Name)?.ColorName() ?? item.ColorName()),
        ItemEffect.Title => "获得称号：" + ItemMgr.QualityColorName(item.Quality, item.TitleName),
        ItemEffect.Read => "可阅读",
        ItemEffect.FoodBag => "可获得随机物品",
        ItemEffect.MoneyBag => "可获得随机数量金钱",
        ItemEffect.AbsorbExp => $"可吸收经验：{v.Show()}exp",
        ItemEffect.AbsorbHours => $"消耗小时：{v.Show()}h",
        _ when item.Kind == ItemKind.Gem && keyword.Contains(ItemEffect.SocketPrefix) =>
            $"增加装备属性：{keyword.Replace(ItemEffect.SocketPrefix, "")}*{Amount(v)}",
        _ => null,
    };

    /// <summary>An amount below 1 is a share.</summary>
    private static string Amount(float v) => v < 1 ? (v * 100).Show() + "%" : v.Show();
}
