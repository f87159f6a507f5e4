namespace Ryn;

// The use of a skill: its effects, its cost and what is seen of it.
public sealed partial class BattleData
{
    /// <summary>Applies the skill that the unit has chosen. Whoever chose it has made sure of the cost.</summary>
    public void UseSkill(int id)
    {
        var user = Units[id];
        var (skill, level) = (SkillOf(id), user.Skill.GetLevel());
        foreach (var special in skill.Specials)
            ApplyUseSpecial(special, user.Targets);
        foreach (var effect in skill.Effects.TakeWhile(_ => !IsOver))
            ApplyEffect(user, skill, effect, level);

        // No hit shows a skill that only helps, so it shows on those it was meant for.
        var strikes = skill.Effects.Exists(effect => effect.Kind == SkillEffectData.Damages);
        if (!strikes)
            user.Targets.ForEach(target => PlayEffect(skill.Id, target));

        StartRoutine(strikes ? WaitEndEffect(true) : WaitEndAction(NowUnit));
        ChangeMp(id, -skill.GetMp(level));
        BattleLog(user.Unit.ColorName() + "使用了" + skill.Name);
    }

    public bool CheckSkillMp(int skillid, int level, int id) => SkillManager.GetSkillById(skillid)?.GetMp(level) <= Units[id].Unit.Mp;

    public bool CheckNowSkillMp(int skillid, int level) => CheckSkillMp(skillid, level, NowUnit);

    /// <summary>Shows the skill of that id on the target's card, under any window that the blow has just opened.</summary>
    public void PlayEffect(int id, int target)
    {
        if (Units[target].Trans?.Find("Effect") is { } spot)
            BattleEffect.Play(SkillManager.GetSkillById(id)?.Name ?? "", spot.ScreenBounds.Center).MoveTo(Node.SiblingIndex + 1);
    }

    private SkillData SkillOf(int id) =>
        SkillManager.GetSkillById(Units[id].Skill.Id) ?? throw new InvalidOperationException($"There is no skill {Units[id].Skill.Id}.");

    private void ApplyEffect(BattleUnit user, SkillData skill, SkillEffectData effect, int level)
    {
        switch (effect.Kind)
        {
            case SkillEffectData.Damages:
                user.Targets.ForEach(target => RollStates(effect, target));
                CalculateDemage(user.ListId, effect.GetTimesNum(level), skill.GetMulti(effect, level));
                break;
            case SkillEffectData.Restores:
                user.Targets.ForEach(target => Restore(effect, target, skill.GetMulti(effect, level)));
                break;
            case SkillEffectData.OnlyStates when skill.Effects.Count == 1:
                user.Targets.ForEach(target => RollStates(effect, target));
                break;
            case SkillEffectData.OnlyStates when effect.SkillObject == TargetSide.Self:
                RollStates(effect, NowUnit);
                break;
        }
    }

    private void Restore(SkillEffectData effect, int target, float amount)
    {
        RollStates(effect, target);
        if (effect.DemageType == "生命")
            ChangeHp(target, amount);
        else if (effect.DemageType == "内力")
            ChangeMp(target, amount);
    }

    private void RollStates(SkillEffectData effect, int target)
    {
        foreach (var state in effect.AddStates)
        {
            if (Rng.Value < state.Rate)
                AddUnitState(target, state.Name, state.Layer, false);
        }
    }
}
