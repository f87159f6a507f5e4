/*
 * Walks the exploration maps in table order and carries the level of the strongest enemy from one
 * map to the next, so the order of the rows is itself under test. Enemies may be named characters
 * or names from the monster table.
 */
namespace Ryn.Content;

/// <summary>Every exploration map can be cleared, is harder than the one before, and drops things that exist.</summary>
internal sealed class ExploreCheck : ICheck
{
    public void Run(Audit audit)
    {
        var maps = audit.Table<ExploreData>(nameof(InternalData.Explores));
        var enemies = GameData.internalData.Npcs.Select(npc => npc.Name).Concat(MonsterTable.Names).ToHashSet();
        Audit.Unique(maps, "Name", map => map.Name);
        if (maps is [var first, ..])
            first.Require(first.Value.Name == ExploreData.FirstMap, "Name", $"A new character starts in {ExploreData.FirstMap}.");

        var levelBefore = 0;
        foreach (var row in maps)
        {
            var map = row.Value;
            row.NeedsPicture(map.Landscape());
            row.Refers("Reward", map.Reward.Select(drop => drop.From), audit.ItemNames, "item");
            row.Require(map.Reward.All(drop => drop.To is > 0 and <= 1), "Reward", "A chance lies above 0 and at most at 1.");
            row.Refers("Content", map.Content, enemies, "enemy");
            row.Require(map.Content.Count > 0, "Content", "There is nobody to meet.");
            row.Require(map.Content.Distinct().Count() == map.Content.Count, "Content", "With a name twice it can never be cleared.");

            // A map counts as hard as its strongest enemy, and an empty one takes the level before
            // it, so it gets no second fault. Equal levels pass: with 10, 10 and 8 only the third
            // map fails, and a fourth is then measured against 8.
            var level = map.Content.Select(name => PeopleManager.GetNpc(name).Level).DefaultIfEmpty(levelBefore).Max();
            row.Require(level >= levelBefore, "Content", "It is easier than the map that opens it.");
            levelBefore = level;
        }
    }
}
