/*
 * Sorts the learned skills into four columns by type and rebuilds them when the tab is enabled,
 * when a skill event arrives and after equipping or unequipping. Forgetting and upgrading go
 * through a LearnedArt confirmation to SkillManager, which raises that event. Equipping writes
 * straight to the learned entry and raises none, so those methods redraw by themselves.
 */
namespace Ryn;

/// <summary>The skills tab: the learned skills in a column for each type, to equip, forget and upgrade.</summary>
public sealed class UISkillPanel : Component
{
    private const int MaxEquipped = 6;

    private Node meleeContent = null!, longContent = null!, assistContent = null!, specialContent = null!;

    public static Node Layout()
    {
        // The panel has to exist before the columns, since their list nodes are written into its
        // fields.
        var panel = new UISkillPanel();
        return Kit.Column(
            Kit.Row(
                Column(SkillType.PHYSICALATTACK, out panel.meleeContent),
                Column(SkillType.MAGICATTACK, out panel.longContent),
                Column(SkillType.ASSIST, out panel.assistContent),
                Column(SkillType.SPECIAL, out panel.specialContent)).Gap(10).Fill(),
            Kit.Note($"技能装备之后才能在战斗中施展，至多{MaxEquipped}个。遗忘会返还升级所花的技能点。")).Fill().With(panel);

        static Node Column(SkillType type, out Node content) =>
            Kit.Column(Kit.Section(type.DisplayName()), Kit.List(out content, "尚未习得")).Gap(6).Fill();
    }

    public void UpdateUI()
    {
        UpdateContent(SkillType.PHYSICALATTACK, meleeContent);
        UpdateContent(SkillType.MAGICATTACK, longContent);
        UpdateContent(SkillType.ASSIST, assistContent);
        UpdateContent(SkillType.SPECIAL, specialContent);
    }

    protected override void OnCreate() => this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, panelDto =>
    {
        if (panelDto.Receiver == SkillManager.SkillReceiver)
            UpdateUI();
    });

    protected override void OnEnable() => UpdateUI();

    private static void ActionForget(LearnedArt art) => art.AskToForget(SkillManager.RemoveSkill);

    private static void ActionUpgrade(LearnedArt art) => art.AskToUpgrade(SkillManager.UpgradeSkill);

    private void UpdateContent(SkillType type, Node container)
    {
        container.DestroyChildren();
        foreach (var entry in GameData.playerData.Skills)
        {
            // The plain attack gets no row, so it cannot be unequipped, forgotten or upgraded from
            // here. Entries without a template or of another type are passed over as well.
            if (entry.Id == SkillData.PlainAttackId || SkillManager.GetSkillById(entry.Id) is not { } skill || skill.Type != type)
                continue;
            var art = new LearnedArt(skill, entry.GetLevel());
            // Chosen while the row is built; the redraw after each change keeps the action in step
            // with the button's words.
            Action equip = entry.IsEquip ? () => ActionUnEquip(entry) : () => ActionEquip(entry);
            container.Add(ArtRow.SkillGrid(art, entry.IsEquip, equip, () => ActionForget(art), () => ActionUpgrade(art))
                .OnClick(() => GameManager.Open<UISkillView>("ViewSkill").UIInit(entry)));
        }
    }

    private void ActionEquip(SkillSimple s)
    {
        // Read before the new skill is marked, so it does not count itself. Its place is one past
        // the highest in use: 1 and 3 give 4, and an empty bar gives 1. Gaps are not closed, so a
        // place can exceed MaxEquipped and tells the order, not a slot number.
        var places = GameData.playerData.Skills.Where(entry => entry.IsEquip).Select(entry => entry.EquipIndex).ToList();
        if (places.Count >= MaxEquipped)
        {
            MessageHelper.ShowInfo($"最多同时装备{MaxEquipped}个技能！");
            return;
        }

        (s.IsEquip, s.EquipIndex) = (true, places.DefaultIfEmpty().Max() + 1);
        UpdateUI();
    }

    /// <summary>
    /// Place 0 stands for not equipped, as places given out start at 1. The other skills keep
    /// theirs.
    /// </summary>
    private void ActionUnEquip(SkillSimple s)
    {
        (s.IsEquip, s.EquipIndex) = (false, 0);
        UpdateUI();
    }
}
