/*
 * Judges each effect of a skill by its kind and by the side that the skill aims at, and checks
 * that every look names an existing skill, with one look at most for each. Run goes through the
 * looks and then the skills, and CheckEffect decides on a single effect.
 */
namespace Ryn.Content;

/// <summary>Every effect of a skill does in battle what it is meant to, and every look belongs to a skill.</summary>
internal sealed class BattleSkillCheck : ICheck
{
    public void Run(Audit audit)
    {
        var skills = audit.Table<SkillData>(nameof(InternalData.Skills));
        var looks = audit.List<SkillLook>(SkillLook.ListName).ToList();
        var names = skills.Select(row => row.Value.Name).ToHashSet();
        Audit.Unique(looks, "Skill", look => look.Skill);
        foreach (var row in looks)
            row.Refers("Skill", [row.Value.Skill], names, "skill");

        foreach (var row in skills)
        {
            // With no effects the loop below does not run, so CheckEffect can rely on Effects[0].
            row.Require(row.Value.Effects.Count > 0, "Effects", "A skill needs an effect.");
            foreach (var (index, effect) in row.Value.Effects.Index())
                CheckEffect(row, $"Effects[{index}]", effect);
        }
    }

    private static void CheckEffect(Row<SkillData> row, string field, SkillEffectData effect)
    {
        // The first effect chooses the targets for all of them.
        var aimsAtFoes = row.Value.Effects[0].SkillObject is BattleUnit.EnemySide or TargetSide.AllFoes;
        // The arms are tried in order, so the second one for Restores sees only skills that aim at
        // the user's side. A restoring effect in second place fails if the first effect aims at
        // foes, whatever its own target is. The text beside each result matters only when the
        // result is false.
        var (holds, fault) = effect.Kind switch
        {
            SkillEffectData.Damages => (aimsAtFoes, "It would strike the user's own side."),
            SkillEffectData.Restores when aimsAtFoes => (false, "It would restore the other side."),
            SkillEffectData.Restores => (effect.DemageType is "生命" or "内力", "Only 生命 and 内力 can be restored."),
            SkillEffectData.OnlyStates => (row.Value.Effects.Count == 1 || effect.SkillObject == TargetSide.Self,
                "Beside other effects, states reach only the user."),
            _ => (false, $"There is no kind {effect.Kind}."),
        };
        row.Require(holds, field, fault);
    }
}
