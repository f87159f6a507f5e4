/*
 * Checks that each person has at least one line of small talk, and that steal retorts and rumours
 * refer to known people and items.
 */
namespace Ryn.Content;

/// <summary>Everybody has something to say, and retorts and rumours name people and items that exist.</summary>
internal sealed class SmallTalkCheck : ICheck
{
    public void Run(Audit audit)
    {
        var people = audit.Table<Npc>(nameof(InternalData.Npcs));
        var names = people.Select(person => person.Value.Name).ToHashSet();
        // Without the text an empty object is read, so each person is reported instead of the
        // check breaking off.
        var lines = UtilitiesHelper.Deserialize<Dictionary<string, string[]>>(App.Resources.LoadText("NormalTalk") ?? "{}");
        foreach (var person in people)
            person.Require(lines.GetValueOrDefault(person.Value.Name) is [_, ..], "Name", "There is no small talk in NormalTalk.json.");
        foreach (var retort in audit.List<StealRetort>(StealRetort.ListName))
            retort.Refers("Name", [retort.Value.Name], names, "person");
        // Rumours come from code, so their errors point to the source file.
        audit.Generated(Rumours.Items, "src/Ryn.Game/world/services/Rumours.cs", "rumours").Refers("Items", Rumours.Items, audit.ItemNames, "item");
    }
}
