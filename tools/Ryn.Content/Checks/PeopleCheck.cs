namespace Ryn.Content;

/// <summary>What people and the new player know and carry exists.</summary>
internal sealed class PeopleCheck : ICheck
{
    public void Run(Audit audit)
    {
        // Repeated ids and names show among the items, as repeated idle cards.
        Check(audit, audit.Table<Npc>(nameof(InternalData.Npcs)));
        Check(audit, audit.Table<PlayerData>(nameof(InternalData.PlayerPreset)));
    }

    private static void Check<T>(Audit audit, IEnumerable<Row<T>> people) where T : Npc
    {
        var skills = GameData.internalData.Skills.Select(skill => skill.Id).ToHashSet();
        var gongFas = GameData.internalData.GongFas.Select(gongFa => gongFa.Id).ToHashSet();
        var items = audit.Items.Select(item => item.Value.Id).ToHashSet();
        foreach (var row in people)
        {
            row.Refers("Skills", row.Value.Skills.Select(skill => skill.Id), skills, "skill");
            row.Refers("GongFas", row.Value.GongFas.Select(gongFa => gongFa.From), gongFas, "technique");
            row.Refers("ItemBack", row.Value.ItemBack.Slots.Select(slot => slot.Id), items, "item");
        }
    }
}
