/*
 * Builds the picture path for items, skills, techniques, people and pets, and lets
 * Row.NeedsPicture try to load it, so that a missing picture is reported at the record that wants
 * it. A path built differently here from the way the game builds it would make the check
 * worthless.
 */
namespace Ryn.Content;

/// <summary>Nothing falls through to the default picture or to a stranger's face.</summary>
internal sealed class PictureCheck : ICheck
{
    public void Run(Audit audit)
    {
        foreach (var row in audit.Items)
            row.NeedsPicture(GameManager.ItemIconPath(row.Value));
        foreach (var row in audit.Table<SkillData>(nameof(InternalData.Skills)))
            row.NeedsPicture(GameData.SkillIcon + row.Value.Name);
        foreach (var row in audit.Table<GongFaData>(nameof(InternalData.GongFas)))
            row.NeedsPicture(GameManager.IconPath(GameData.GFIcon + row.Value.Name));
        foreach (var row in audit.Table<Npc>(nameof(InternalData.Npcs)))
            row.NeedsPicture(GameData.NpcIcon + row.Value.Name);
        foreach (var row in audit.Table<PetData>(nameof(InternalData.Pets)))
            row.NeedsPicture($"{GameData.NpcIcon}Pets/{row.Value.Name}");
    }
}
