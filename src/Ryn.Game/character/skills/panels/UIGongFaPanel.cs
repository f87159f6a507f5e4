/*
 * Lists the learned techniques as rows and rebuilds the whole list when the tab is enabled or a
 * technique event arrives. A button leads through a LearnedArt confirmation to SkillManager, whose
 * event comes back here and redraws the rows with fresh levels.
 */
namespace Ryn;

/// <summary>The techniques tab: the learned techniques, to forget and upgrade.</summary>
public sealed class UIGongFaPanel : Component
{
    private Node Content = null!;

    public static Node Layout()
    {
        var panel = new UIGongFaPanel();
        return Kit.Column(
            Kit.List(out panel.Content, "尚未习得功法，不妨寻一本功法书，或去拜个门派", columns: 2),
            Kit.Note("功法学会即生效，无须装备。有些功法练到满级，还能悟出一门技能。")).Fill().With(panel);
    }

    public void UpdateUI()
    {
        // Old rows go first, or each redraw would append a second set.
        Content.DestroyChildren();
        foreach (var entry in GameData.playerData.GongFas)
        {
            // Without a template there is no name, quality or cost to draw, so the entry is passed
            // over but stays learned.
            if (SkillManager.GetGFById(entry.From) is not { } technique)
                continue;
            var art = new LearnedArt(technique, entry.GetLevel());
            // The buttons use the snapshot, while a click on the row hands over the entry itself,
            // so the view reads its level at that moment.
            Content.Add(ArtRow.GongFaGrid(art, () => ActionForget(art), () => ActionUpgrade(art))
                .OnClick(() => GameManager.Open<UIGongFaView>("ViewGongFa").UIInit(entry)));
        }
    }

    protected override void OnCreate() => this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, panelDto =>
    {
        if (panelDto.Receiver == SkillManager.GongFaReceiver)
            UpdateUI();
    });

    protected override void OnEnable() => UpdateUI();

    private static void ActionForget(LearnedArt art) => art.AskToForget(SkillManager.RemoveGF);

    private static void ActionUpgrade(LearnedArt art) => art.AskToUpgrade(SkillManager.UpgradeGF);
}
