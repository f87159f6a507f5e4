/*
 * Checks the references that missions make to other missions, items, people and monsters, then
 * asks whether each hand-in contract can find an item. The sets of known names are built first,
 * and Row.Refers reports a name that is missing from its set. Names reduces name and number pairs
 * to their names, so the amounts are not examined here.
 */
namespace Ryn.Content;

/// <summary>Missions and contracts ask for and pay only what exists.</summary>
internal sealed class MissionCheck : ICheck
{
    public void Run(Audit audit)
    {
        var missions = audit.Table<Mission>(nameof(InternalData.Missions));
        Audit.Unique(missions, "Id", mission => mission.Id);
        Audit.Unique(missions, "Name", mission => mission.Name);
        var names = missions.Select(row => row.Value.Name).ToHashSet();
        var people = GameData.internalData.Npcs.Select(npc => npc.Name).ToHashSet();
        // A target may name a person as well as a monster, whereas feelings are looked up among
        // people alone.
        var enemies = people.Concat(MonsterTable.Names).ToHashSet();
        foreach (var row in missions)
        {
            var (conditions, targets, rewards) = (row.Value.Conditions, row.Value.Targets, row.Value.Rewards);
            row.Require(targets.Count > 0, "Targets", "A mission has at least one.");
            row.Refers("Conditions", conditions.NeedMissions, names, "mission");
            row.Refers("Conditions", Names(conditions.NeedItems), audit.ItemNames, "item");
            row.Refers("Conditions", Names(conditions.NeedFeelings), people, "person");
            row.Refers("Targets", Names(targets.SelectMany(target => target.NeedItems)), audit.ItemNames, "item");
            // Intersect yields each food once, however many targets ask for it, and being in the
            // intersection is already the fault, hence Require(false).
            foreach (var food in Names(targets.SelectMany(target => target.NeedItems)).Intersect(ItemMgr.CanAutoConsume))
                row.Require(false, "Targets", $"'{food}' never reaches the bag of a player who eats on receipt.");
            row.Refers("Targets", Names(targets.SelectMany(target => target.NeedMonsters)), enemies, "enemy");
            row.Refers("Rewards", Names(rewards.Items), audit.ItemNames, "item");
            row.Refers("Rewards", Names(rewards.Feelings), people, "person");
        }

        // A contract belongs to no row, so its error is added directly, under the items folder.
        foreach (var contract in HandInContract.All.Where(contract => !audit.Items.Any(item => contract.MayAskFor(item.Value))))
            audit.Errors.Add(new(audit.Workspace.Content("tables/Items"), $"The contract '{contract.Name}' finds no item to ask for."));
    }

    private static IEnumerable<string> Names(IEnumerable<StringToInt> pairs) => pairs.Select(pair => pair.From);
}
