namespace Ryn;

// How an enemy chooses its command.
public sealed partial class BattleData
{
    private const float EnemySkillChance = 0.75f;

    public void EnemyAction()
    {
        var enemy = GetNowUnit();
        enemy.Action = BattleCommand.Attack;
        enemy.Targets = EnemyTargets(1);
        if (GetStateLayer(NowUnit, StateNames.Silenced) == 0 && Rng.Value < EnemySkillChance)
            ReachForSkill(enemy);
        ActionSettle(NowUnit);
    }

    /// <summary>Random living units of the player's side; all of them, in order, when there are no more than that.</summary>
    public List<int> EnemyTargets(int num)
    {
        var living = LivingIds(BattleUnit.PlayerSide);
        return num < living.Count ? UtilitiesHelper.RandomList(living, num) : living;
    }

    /// <summary>Turns the enemy's attack into a skill, unless it can pay for none.</summary>
    private void ReachForSkill(BattleUnit enemy)
    {
        List<int> choices = [EnemySkills.Choose(enemy.Unit.Level), .. EnemySkills.Fallbacks];
        var affordable = choices.FindIndex(id => CheckNowSkillMp(id, 0));
        if (affordable < 0)
            return;
        enemy.Action = BattleCommand.Skill;
        enemy.Skill = new SkillSimple { Id = choices[affordable] };
        enemy.Targets = EnemyTargets(SkillOf(enemy.ListId).Effects[0].GetTargetNum(0));
    }
}
