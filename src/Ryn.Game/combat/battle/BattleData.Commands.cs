/*
 * Turns a command word into an action of the acting unit. ActionChoose receives the player's word;
 * attacks and skills go through Aim and ShowTarget, which settle whom they strike, and
 * ActionSettle then carries the action out. Enemies and confused units skip the aiming: their
 * Targets are set beforehand, and they enter at ActionSettle or NormalAttack. A settled action
 * either starts the routine that ends the actor's go or gives the battle its result.
 */
namespace Ryn;

// The actor's command: taking it, choosing its targets and carrying it out.
public sealed partial class BattleData
{
    private const float EscapeChance = 0.5f, EscapeChancePerEnchant = 0.2f;
    private const string EscapeEnchant = "溜之大吉";

    public void ActionChoose(IEventData data)
    {
        panelDto = (EventPanelDto)data;
        // The dungeon's next-wave word arrives on this same event, but NextFuBen sends it once the
        // result is in, so it stops here.
        if (IsOver)
            return;
        var actor = GetNowUnit();
        actor.Action = panelDto.Action;
        switch (actor.Action)
        {
            case BattleCommand.Attack:
                actor.Skill.Id = SkillData.PlainAttackId;
                actor.Skill.Level = actor.Unit.Skills.FirstOrDefault()?.Level ?? "0";
                Aim(actor);
                break;
            case BattleCommand.Skill:
                Aim(actor);
                break;
            // A refused escape or surrender is only logged. No ending routine starts, so the actor
            // keeps its go and can be given another command.
            case BattleCommand.Escape when !CanEscape:
                BattleLog("当前战斗无法逃跑！");
                break;
            case BattleCommand.Quit when GameData.BattleType != BattleTypeEnum.STORY:
                BattleLog("当前战斗无法投降！");
                break;
            default:
                ActionSettle(NowUnit);
                break;
        }
    }

    /// <summary>Chooses the actor's targets, or has the player choose them, and then settles the action.</summary>
    public void ShowTarget(int kind, int num)
    {
        if (!GameData.sysData.IsAutoBattle)
        {
            GameManager.Open<UIBattleTarget>("BattleTargetPanel").UIInit(this, kind, num, GetNowUnit());
            return;
        }

        var (candidates, picks) = TargetChoice(kind, num);
        // Auto battle takes the first candidates in list order. The area kinds ask for Units.Count
        // picks, which Take cuts down to the living: among five units with two living foes, two
        // are targeted.
        GetNowUnit().Targets = [.. candidates.Take(picks)];
        ActionSettle(NowUnit);
    }

    /// <summary>Whom the actor may aim at, and how many of them.</summary>
    /// <param name="kind">A side of the battle or a <see cref="TargetSide"/>.</param>
    public (List<int> Candidates, int Picks) TargetChoice(int kind, int num)
    {
        var own = GetNowUnit().Kind;
        return kind switch
        {
            TargetSide.Self => ([NowUnit], 1),
            TargetSide.AllAllies => (LivingIds(own), Units.Count),
            TargetSide.AllFoes => (LivingIds(own == BattleUnit.PlayerSide ? BattleUnit.EnemySide : BattleUnit.PlayerSide), Units.Count),
            _ => (LivingIds(kind), num),
        };
    }

    public void ActionSettle(int id)
    {
        if (IsOver)
            return;
        var actor = Units[id];
        switch (actor.Action)
        {
            case BattleCommand.Attack:
                NormalAttack(id);
                break;
            case BattleCommand.Skill:
                UseSkill(id);
                break;
            case BattleCommand.Escape:
                TryEscape(id);
                break;
            case BattleCommand.Quit:
                BattleResult(BattleResultEnum.Fail);
                break;
            case BattleCommand.Wait:
                BattleLog(actor.Unit.ColorName() + "等待一回合");
                StartRoutine(WaitEndEffect(false));
                break;
            case BattleCommand.Item:
                UseItem(actor);
                StartRoutine(WaitEndEffect(false));
                break;
        }
    }

    public void NormalAttack(int id)
    {
        var actor = Units[id];
        // Enemies and confused units come here without passing ActionChoose, so the skill id must
        // be set here too. The level follows the last plain attack among the unit's skills, or
        // stays as it was when there is none.
        actor.Skill.Id = SkillData.PlainAttackId;
        if (actor.Unit.Skills.FindLast(skill => skill.Id == SkillData.PlainAttackId) is { } known)
            actor.Skill.Level = known.Level;
        UseSkill(id);
    }

    private void Aim(BattleUnit actor)
    {
        actor.UnitState = BattleUnitState.ACTIONING;
        // The first effect alone decides the side and the number of targets, so a skill that is
        // aimed needs at least one effect.
        var effect = SkillOf(actor.ListId).Effects[0];
        ShowTarget(effect.SkillObject, effect.GetTargetNum(actor.Skill.GetLevel()));
    }

    private void TryEscape(int id)
    {
        // Each copy of the enchantment counts: none gives 0.5, two give 0.9, and three give 1.1,
        // which beats any roll up to 1.
        var chance = EscapeChance + EscapeChancePerEnchant * GetNowEnchant(id).Count(name => name == EscapeEnchant);
        if (chance > Rng.Value)
        {
            BattleLog("逃跑成功！");
            BattleResult(BattleResultEnum.Escape);
        }
        else
        {
            BattleLog("逃跑失败！");
            StartRoutine(WaitEndEffect(false));
        }
    }

    /// <summary>In battle an item only restores. An amount below 1 is a share of the maximum.</summary>
    private void UseItem(BattleUnit actor)
    {
        // For this command Skill.Id holds an item id. An unknown item restores nothing, yet the
        // caller still ends the action.
        foreach (var effect in ItemMgr.GetItem(actor.Skill.Id)?.Effect ?? [])
        {
            if (effect.From == ItemEffect.RestoreHp)
                ChangeHp(actor.ListId, Amount(effect.To, actor.Unit.MaxHp));
            else if (effect.From == ItemEffect.RestoreMp)
                ChangeMp(actor.ListId, Amount(effect.To, actor.Unit.MaxMp));
        }

        // An amount of 0.3 with a maximum of 200 gives 60, while exactly 1 means a single point.
        static float Amount(float amount, float max) => amount < 1 ? amount * max : amount;
    }
}
