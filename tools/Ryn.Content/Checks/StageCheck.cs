/*
 * Checks the enemies of dungeons and challenges, then compares neighbouring rows for difficulty,
 * and finally looks for fixed-level monsters that neither list uses. Waves gives a dungeon's three
 * enemy lists together with their field names, so that faults name the right field and the last
 * step sees all three. The order of rows in the lists is part of what is checked.
 */
namespace Ryn.Content;

/// <summary>Dungeons and challenges field enemies that exist and fit on the battlefield, grow harder, and leave no monster unused.</summary>
internal sealed class StageCheck : ICheck
{
    /// <summary>
    /// The limit applies to a dungeon wave and to a challenge's MaxNum alike.
    /// </summary>
    private const int LargestGroup = 4;

    public void Run(Audit audit)
    {
        // Monsters count here only if their level is fixed; other monster names are reported as
        // unknown.
        var known = GameData.internalData.Npcs.Select(npc => npc.Name).Concat(MonsterTable.FixedLevelNames).ToHashSet();
        var dungeons = audit.List<Dungeon>(Dungeon.ListName).ToList();
        var challenges = audit.List<Challenge>(Challenge.ListName).ToList();
        Audit.Unique(dungeons, "Name", dungeon => dungeon.Name);
        Audit.Unique(challenges, "Enemy", challenge => challenge.Enemy);
        foreach (var row in dungeons)
        {
            row.NeedsPicture("Landscapes/Banner/" + row.Value.Region);
            foreach (var (field, wave) in Waves(row.Value))
            {
                row.Refers(field, wave, known, "enemy");
                row.Require(wave.Count is > 0 and <= LargestGroup, field, $"A wave holds 1 to {LargestGroup} enemies.");
            }
        }

        foreach (var row in challenges)
        {
            var (min, max) = (row.Value.MinNum, row.Value.MaxNum);
            row.Refers("Enemy", [row.Value.Enemy], known, "enemy");
            row.Require(min > 0 && min <= max && max <= LargestGroup, "MinNum", $"{min} to {max} is no range within 1 to {LargestGroup}.");
        }

        // A dungeon is as hard as the strongest enemy of its last wave. DefaultIfEmpty supplies a
        // level of 0 for an empty wave, on which Max would otherwise throw.
        Rising(dungeons, "Enemys2", dungeon => dungeon.Enemys2.Select(Level).DefaultIfEmpty().Max());
        Rising(challenges, "Enemy", challenge => Level(challenge.Enemy));

        var fielded = dungeons.SelectMany(row => Waves(row.Value)).SelectMany(wave => wave.Names)
            .Concat(challenges.Select(row => row.Value.Enemy));
        // The unused monster appears in no row, so the error is placed at the dungeon list.
        foreach (var monster in MonsterTable.FixedLevelNames.Except(fielded))
            audit.Errors.Add(new(audit.Workspace.Content($"lists/{Dungeon.ListName}.json"), $"No dungeon or challenge has '{monster}'."));
    }

    private static (string Field, List<string> Names)[] Waves(Dungeon dungeon) =>
        [("Enemys", dungeon.Enemys), ("Enemys1", dungeon.Enemys1), ("Enemys2", dungeon.Enemys2)];

    private static int Level(string enemy) => PeopleManager.GetNpc(enemy).Level;

    private static void Rising<T>(List<Row<T>> rows, string field, Func<T, int> level)
    {
        // Pairs each row with the one after it, so a list of one row has nothing to compare. Equal
        // levels pass: 10, 12, 12 is accepted, while 12, 11 is reported on the second row.
        foreach (var (above, row) in rows.Zip(rows.Skip(1)))
            row.Require(level(row.Value) >= level(above.Value), field, $"Its level lies below that of {above.Place}.");
    }
}
