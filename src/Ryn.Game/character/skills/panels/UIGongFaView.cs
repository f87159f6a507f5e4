/*
 * Shows what a technique gives at its present level. UIInit finds the template, writes the effect,
 * level and special texts, and leaves the rest to Present, which also makes the view visible.
 */
namespace Ryn;

/// <summary>The details of a technique at one level, with what the player's element talent adds in brackets.</summary>
public sealed class UIGongFaView : ArtView
{
    public void UIInit(GFSimple g)
    {
        if (SkillManager.GetGFById(g.From) is not { } item)
        {
            ClosePanel();
            return;
        }

        var level = g.GetLevel();
        var bonus = item.TalentBonus();
        // The talent bonus is a share of the base value: 20 with a bonus of 0.1 reads
        // +20.00(+2.00).
        effectText.Value = Lines("效果：", item.Add.Select(add => NumStr(add.From, add.To[level], bonus * add.To[level], ItemMgr.GetProType(add.From))));
        levelText.Value = "等级：" + level;
        specialText.Value = Lines("满级效果：", item.Specials.Select(special => $"{special.From}:{item.GetSpecialInfo(special.From, special.To)}"));
        Present(new LearnedArt(item, level), item.GetTypeName(), item.Description);
    }

    /// <summary>
    /// Type 0 is a plain amount and type 1 a share, so 0.05 reads 5.00%. Shares under 0.0001 get a
    /// third decimal, as 0.00004 would otherwise read 0.00% instead of 0.004%.
    /// </summary>
    private static string NumStr(string n, float num, float add, int t) => t switch
    {
        0 => $"{n}+{num:f2}(+{add:f2})",
        1 when num < 0.0001f => $"{n}+{num * 100:f3}%(+{add * 100:f3}%)",
        1 => $"{n}+{num * 100:f2}%(+{add * 100:f2}%)",
        _ => "",
    };

    [Template("Prefabs/ViewGongFa")]
    private static Node Layout() => Kit.Dialog<UIGongFaView>("功法详情", Width, view => view.Body(
        Kit.Paragraph(out view.levelText),
        Kit.Paragraph(out view.effectText, Palette.Jade).Pad(0, 8),
        Kit.Paragraph(out view.specialText, Palette.Gold)));
}
