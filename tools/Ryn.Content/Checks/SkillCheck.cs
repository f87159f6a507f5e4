/*
 * Checks skills and techniques against the tables they refer to, and the length of their value
 * lists against their number of levels. CheckSkill and CheckGongFa each handle one row, and both
 * use CheckId, since books get ids derived from those of the arts and have a limited range.
 */
namespace Ryn.Content;

/// <summary>Skills and techniques have room for their books, name what exists, and have a value for every level.</summary>
internal sealed class SkillCheck : ICheck
{
    public void Run(Audit audit)
    {
        // Repeated ids and names show among the items, as repeated books.
        var states = GameData.internalData.BuffDescription.Keys.ToHashSet();
        foreach (var row in audit.Table<SkillData>(nameof(InternalData.Skills)))
            CheckSkill(row, states);
        var skills = GameData.internalData.Skills.Select(skill => skill.Name).ToHashSet();
        foreach (var row in audit.Table<GongFaData>(nameof(InternalData.GongFas)))
            CheckGongFa(row, skills);
    }

    private static void CheckSkill(Row<SkillData> row, HashSet<string> states)
    {
        var skill = row.Value;
        // NeedPoints decides when it is filled: 5 entries mean 5 levels, whatever MaxLevel says.
        // With no entries MaxLevel counts, and a MaxLevel of 0 still gives 1 level.
        var levels = Math.Max(1, skill.NeedPoints.Length > 0 ? skill.NeedPoints.Length : skill.MaxLevel);
        // The gap between the first skill book and the first idle card is the room for skill
        // books; a larger id would land among the cards.
        CheckId(row, DerivedItems.FirstIdleCardId - DerivedItems.FirstSkillBookId);
        CheckLevels(row, "NeedMp", skill.NeedMp.Length, levels);
        foreach (var special in skill.Specials)
            row.Require(skill.GetSpecialInfo(special) != "", "Specials", $"There is no special '{special}'.");
        foreach (var (index, effect) in skill.Effects.Index())
        {
            // FixedMulti needs a value per level, while a single value of Targets or Times may
            // serve all levels.
            CheckLevels(row, $"Effects[{index}].FixedMulti", effect.FixedMulti.Length, levels);
            CheckLevels(row, $"Effects[{index}].Targets", effect.Targets.Length, levels, oneForAll: true);
            CheckLevels(row, $"Effects[{index}].Times", effect.Times.Length, levels, oneForAll: true);
            row.Refers($"Effects[{index}].AddStates", effect.AddStates.Select(state => state.Name), states, "state");
        }
    }

    private static void CheckGongFa(Row<GongFaData> row, HashSet<string> skills)
    {
        var gongFa = row.Value;
        // Technique books have the room below the first skill book.
        CheckId(row, DerivedItems.FirstSkillBookId - DerivedItems.FirstGongFaBookId);
        // To holds a skill's name only in specials of the teaching kind, so the others are not
        // looked up.
        row.Refers("Specials", gongFa.Specials.Where(special => special.From == GongFaData.TeachesSkill).Select(special => special.To), skills, "skill");
        foreach (var (index, attribute) in gongFa.Add.Index())
            row.Require(attribute.To.Length >= gongFa.GetNeed().Length, $"Add[{index}]", TooShort(attribute.To.Length, gongFa.GetNeed().Length));
    }

    /// <summary>
    /// The limit is exclusive: with a limit of 1000, id 999 passes and 1000 is reported.
    /// </summary>
    private static void CheckId<T>(Row<T> row, int limit) where T : ObjectBase =>
        row.Require(row.Value.Id >= 0 && row.Value.Id < limit, "Id", $"Only ids from 0 to {limit - 1} have a book.");

    /// <summary>
    /// An empty list passes, and so do extra values. For 5 levels, 0, 5 or 6 values are accepted
    /// and 3 are not; 1 is accepted only with oneForAll.
    /// </summary>
    private static void CheckLevels(Row<SkillData> row, string field, int count, int levels, bool oneForAll = false) =>
        row.Require(count == 0 || (oneForAll && count == 1) || count >= levels, field, TooShort(count, levels));

    private static string TooShort(int count, int levels) => $"{count} values are too few for {levels} levels.";
}
