/*
 * Generates the equipment of every tier, puts the written pieces behind it, and checks the joined
 * list for unique ids and names and for pictures. The names in that list are then the only ones
 * that mission rewards may use.
 */
namespace Ryn.Content;

/// <summary>Every tier has its description, and every piece, written or generated, its own id, name and picture; missions pay no other.</summary>
internal sealed class EquipCheck : ICheck
{
    public void Run(Audit audit)
    {
        // The tiers are built into tables of their own, so that the generated pieces do not end up
        // in the game's Equips.
        var tiers = new InternalData { EquipDescription = GameData.internalData.EquipDescription };
        foreach (var (tier, prefix) in EquipTiers.Prefixes.Index())
        {
            // A tier without a description is reported and not built, so its pieces are missing
            // from the names below too.
            if (tiers.EquipDescription.ContainsKey(prefix))
                EquipTiers.Add(tiers, tier);
            else
                audit.Errors.Add(new(audit.Workspace.Content("tables/EquipDescription.json"), $"The tier '{prefix}' has no description."));
        }

        List<Row<EquipmentBase>> pieces =
        [
            .. tiers.Equips.Select(piece => audit.Generated(piece, "src/Ryn.Game/items/equipment/EquipTiers.cs", piece.Name)),
            .. audit.Table<EquipmentBase>(nameof(InternalData.Equips)),
        ];
        Audit.Unique(pieces, "Id", piece => piece.Id);
        Audit.Unique(pieces, "Name", piece => piece.Name);
        pieces.ForEach(row => row.NeedsPicture(GameData.EquipIcon + row.Value.Name));

        var names = pieces.Select(piece => piece.Value.Name).ToHashSet();
        foreach (var mission in audit.Table<Mission>(nameof(InternalData.Missions)))
            mission.Refers("Rewards", mission.Value.Rewards.Equipments.Select(piece => piece.From), names, "piece of equipment");
    }
}
