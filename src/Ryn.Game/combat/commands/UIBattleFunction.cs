/*
 * Follows the battle through two events: EVENT_BATTLE prepares the bar once its action is "Init",
 * and EVENT_BATTLE_STATE opens or covers it on each change of state. While the battle awaits a
 * command, a click or AutoBattle writes the choice into the acting unit's Skill and then sends
 * EVENT_BATTLE_ACTION through Action. That order matters, because the event itself carries only
 * the command's name. The cover and the AwaitsCommand checks both keep out commands at other
 * times.
 */
namespace Ryn;

/// <summary>The command bar of a battle: it turns the player's choice, or the automatic one, into a command for the controller.</summary>
public sealed partial class UIBattleFunction : Component
{
    public Node atBtn = null!, waBtn = null!, esBtn = null!, quitBtn = null!;
    public Node Mask = null!;
    public Node skillTrans = null!, itemTrans = null!;
    public Toggle autoToggle = null!;

    private readonly EventPanelDto dto = new();
    private BattleData bd = null!;

    /// <summary>
    /// The first filling shows Units[0], the player, instead of asking for an acting unit.
    /// </summary>
    public void UIInit(EventPanelDto panelDto)
    {
        if (panelDto.Action != "Init")
            return;
        UpdateUI(true);
        quitBtn.Active = GameData.BattleType == BattleTypeEnum.STORY;
    }

    /// <summary>
    /// In an automatic battle the cover is left as it was, since the command goes out at once and
    /// the player has nothing to click.
    /// </summary>
    public void OnBattleStateChange()
    {
        if (!bd.AwaitsCommand)
        {
            Mask.Active = true;
            return;
        }

        UpdateUI(false);
        if (GameData.sysData.IsAutoBattle)
            AutoBattle();
        else
            Mask.Active = false;
    }

    public void Action(string a)
    {
        if (!bd.AwaitsCommand)
            return;
        // One dto serves every command, so a listener that keeps it will see its action change
        // with the next one.
        dto.Action = a;
        EventManager.DispachEvent(EventCode.EVENT_BATTLE_ACTION, dto);
    }

    public void ActionSkill(int id)
    {
        if (!bd.AwaitsCommand)
            return;
        var unit = bd.GetNowUnit();
        var level = SkillManager.GetSkillLevel(id, unit.Unit);
        // Silence is tested before inner force, so a silenced unit that is also short of force
        // gets the message about silence. Either refusal leaves the turn open.
        if (IsSilenced(unit))
            bd.BattleLog(unit.Unit.ColorName() + "处于沉默状态，无法使用技能");
        else if (!bd.CheckNowSkillMp(id, level))
            bd.BattleLog(unit.Unit.ColorName() + "内力不足，无法使用" + SkillManager.GetSkillById(id)!.Name);
        else
            SendSkill(unit, id, level);
    }

    public void ActionItem(int id)
    {
        if (!bd.AwaitsCommand || ItemMgr.GetItemNum(id) < 1)
            return;
        // The item's id travels in Skill.Id, so it must be set before Action. The item is taken
        // and the bar redrawn first as well, while this unit is still the one to act.
        bd.GetNowUnit().Skill.Id = id;
        ItemMgr.AddItem(id, -1, true);
        UpdateUI(false);
        Action(BattleCommand.Item);
    }

    /// <summary>Uses the first skill on the bar that the acting unit can pay for, or else attacks.</summary>
    public void AutoBattle()
    {
        var unit = bd.GetNowUnit();
        if (!IsSilenced(unit) && BarSkills(unit).FirstOrDefault(entry => bd.CheckNowSkillMp(entry.Id, entry.GetLevel())) is { } chosen)
            SendSkill(unit, chosen.Id, chosen.GetLevel());
        else
            Action(BattleCommand.Attack);
    }

    public void UpdateUI(bool isFirst)
    {
        skillTrans.DestroyChildren();
        foreach (var entry in BarSkills(isFirst ? bd.Units[0] : bd.GetNowUnit()))
        {
            // An id without a skill gets no cell, which is why ActionSkill can treat the looked-up
            // skill as present.
            if (SkillManager.GetSkillById(entry.Id) is { } skill)
            {
                CommandCell.AddTo(skillTrans).Show("Icons/Skills/", skill.Name, skill.Quality)
                    .Bind(() => GameManager.Open<UISkillView>("ViewSkill").UIInit(entry), () => ActionSkill(entry.Id));
            }
        }

        itemTrans.DestroyChildren();
        foreach (var slot in GameData.playerData.ItemBack.Slots)
        {
            if (ItemMgr.GetItem(slot.Id) is { CanBattleUse: true } item)
            {
                CommandCell.AddTo(itemTrans).Show("Icons/Items/", item.Name, item.Quality, "*" + ItemMgr.GetItemNum(item.Id))
                    .Bind(() => UIItemView.Open(item.Id), () => ActionItem(item.Id));
            }
        }
    }

    protected override void OnCreate()
    {
        // The handlers below read bd, so it is found before they are attached.
        bd = Node.Nearest<BattleData>()!;
        autoToggle.SetSilently(GameData.sysData.IsAutoBattle);
        autoToggle.Changed += SwitchAuto;
        this.Listen<EventPanelDto>(EventCode.EVENT_BATTLE, UIInit);
        this.Listen(EventCode.EVENT_BATTLE_STATE, OnBattleStateChange);
    }

    /// <summary>The equipped skills in the bar's order; of two in the same place, the one learned later comes first.</summary>
    private static IEnumerable<SkillSimple> BarSkills(BattleUnit unit) =>
        unit.Unit.Skills.Where(entry => entry.IsEquip).Reverse().OrderBy(entry => entry.EquipIndex);

    private bool IsSilenced(BattleUnit unit) => bd.GetStateLayer(unit.ListId, StateNames.Silenced) > 0;

    private void SendSkill(BattleUnit unit, int id, int level)
    {
        (unit.Skill.Id, unit.Skill.Level) = (id, level.ToString());
        Action(BattleCommand.Skill);
    }

    /// <summary>
    /// Switching off only stores the choice, which OnBattleStateChange reads at the next change of
    /// state.
    /// </summary>
    private void SwitchAuto(bool isOn)
    {
        GameData.sysData.IsAutoBattle = isOn;
        SystemData.SaveSystem();

        // A unit that is waiting for its command would otherwise go on waiting under a switch that says it fights by itself.
        if (isOn && bd.AwaitsCommand)
        {
            Mask.Active = true;
            AutoBattle();
        }
    }
}
