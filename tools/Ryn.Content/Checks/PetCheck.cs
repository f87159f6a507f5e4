/*
 * Checks that pet ids and names are unique, then asks EggTable which species each egg item can
 * hatch into when luck plays no part.
 */
namespace Ryn.Content;

/// <summary>Species are told apart, and every egg has one to hatch into.</summary>
internal sealed class PetCheck : ICheck
{
    public void Run(Audit audit)
    {
        var species = audit.Table<PetData>(nameof(InternalData.Pets));
        Audit.Unique(species, "Id", pet => pet.Id);
        Audit.Unique(species, "Name", pet => pet.Name);
        foreach (var row in audit.Items.Where(item => item.Value.Kind == ItemKind.PetEgg))
        {
            row.Require(EggTable.Species(row.Value, isLucky: false).Count > 0, "Name", "No species hatches from it.");
            // The list pattern fails on an empty Effect as well as on a first value of 0.
            row.Require(row.Value.Effect is [{ To: > 0 }, ..], "Effect", "An egg's first value is its hours of hatching.");
        }
    }
}
