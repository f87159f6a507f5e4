namespace Ryn;

/// <summary>The 武学 page: the skills tab, the techniques tab, and the skill points that both spend.</summary>
public sealed class UIMartialPage : UIBase
{
    private Node[] tabs = [];
    private Text pointsText = null!;
    private int current;
    private int learned;

    public static Node Layout() => Kit.Page<UIMartialPage>(page =>
    {
        page.tabs = [UISkillPanel.Layout().Inactive(), UIGongFaPanel.Layout().Inactive()];
        var points = Kit.Row(Kit.Glyph("martial", 20, Palette.Gold), Kit.Label(out page.pointsText, Palette.Gold))
            .Gap(6).Height(32).Pad(14, 0).Boxed(Palette.Night, Palette.Line, radius: 16);
        return [Kit.Row(Kit.Tabs(out _, ["技能", "功法"], page.Choose), Kit.Spacer(), points).Height(40), Kit.Stack(page.tabs).Fill()];
    });

    // A tab redraws when it is enabled, which is how it shows what was learned while the player was elsewhere.
    protected override void OnShow() => tabs[current].Active = true;

    protected override void OnHide() => tabs[current].Active = false;

    protected override void OnFrame()
    {
        if (!IsShowing)
            return;
        pointsText.Value = "技能点：" + GameData.RTData.SkillPoint;

        // Learning is not announced, and a book can be read from the bag right over this page.
        var before = learned;
        learned = GameData.playerData.Skills.Count + GameData.playerData.GongFas.Count;
        if (learned > before)
            Choose(current);
    }

    private void Choose(int tab)
    {
        tabs[current].Active = false;
        current = tab;
        tabs[current].Active = true;
    }
}
