/*
 * Shows what a skill does at its present level. UIInit finds the template, turns each effect into
 * a block of text through Describe, fills the cost, level and special lines, and ends with
 * Present, which makes the view visible. Without a template the view closes instead.
 */
namespace Ryn;

/// <summary>The details of a skill at one level.</summary>
public sealed class UISkillView : ArtView
{
    /// <summary>A multiplier from here up is a plain amount, not a share of attack.</summary>
    private const float FlatFrom = 10;

    private Text mpText = null!;

    public void UIInit(SkillSimple g)
    {
        if (SkillManager.GetSkillById(g.Id) is not { } item)
        {
            ClosePanel();
            return;
        }

        var level = g.GetLevel();
        // Effects are numbered from 1 if there are several; for a single one the null prints as
        // nothing.
        effectText.Value = string.Join("\n", item.Effects.Select((effect, i) =>
            $"\n效果{(item.Effects.Count > 1 ? i + 1 : null)}:{Describe(item, effect, level)}"));
        mpText.Value = "\n消耗内力：" + item.GetMp(level).Show();
        levelText.Value = "\n等级：" + level;
        specialText.Value = Lines("\n特殊效果：", item.Specials.Select(name => $"{name}:{item.GetSpecialInfo(name)}"));
        Present(new LearnedArt(item, level), item.GetTypeName(), item.Description);
    }

    private static string Describe(SkillData skill, SkillEffectData effect, int level)
    {
        var (targets, times, multi) = (effect.GetTargetNum(level), effect.GetTimesNum(level), skill.GetMulti(effect, level));
        // The target count matters just for 0 and 1; the other known values name their targets
        // without it.
        var whom = effect.SkillObject switch { 0 => $"我方{targets}人", 1 => $"敌方{targets}人", 2 => "自己", 3 => "我方全体", 4 => "敌方全体", _ => "" };
        // A multiplier of 1.5 is shown as 150 with a percent sign, while 25 stays 25.
        var amount = multi < FlatFrom ? (multi * 100).Show() + "%" : multi.Show();
        // Kinds other than these two read as recovery, so a new kind that does something else
        // needs its own case.
        var action = effect.Kind switch
        {
            SkillEffectData.Damages => $"攻击次数：{times}\n造成伤害：{amount}\n",
            SkillEffectData.OnlyStates => "",
            _ => $"作用次数：{times}\n回复{effect.DemageType}：{amount}\n",
        };
        // The rate is a fraction: 0.3 is shown as 30%.
        var states = effect.AddStates.Select(state => $"有{(state.Rate * 100).Show()}%的几率获得{state.Layer}层{state.Name}效果");
        return $"作用目标：{whom}\n{action}附加状态：{string.Join("，", states.DefaultIfEmpty("无"))}";
    }

    [Template("Prefabs/ViewSkill")]
    private static Node Layout() => Kit.Dialog<UISkillView>("技能详情", Width, view => view.Body(
        Spaced(Kit.Row(Kit.Paragraph(out view.levelText).FillWidth(), Kit.Paragraph(out view.mpText, Palette.Azure).FillWidth())),
        Spaced(Kit.Paragraph(out view.effectText)),
        Spaced(Kit.Paragraph(out view.specialText, Palette.Gold))));

    // Each of these texts starts with an empty line, which would be too wide a gap at its full height.
    private static Node Spaced(Node text) => text.Pad(0, -18, 0, 0);
}
