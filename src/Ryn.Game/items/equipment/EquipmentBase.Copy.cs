/*
 * Clones a piece field by field, then replaces its lists and maker with fresh ones.
 */
namespace Ryn;

// Copying whole bags quickly.
public sealed partial class EquipmentBase
{
    /// <summary>An equal piece that shares nothing with this one.</summary>
    public EquipmentBase DeepCopy()
    {
        // The clone still shares every referenced object, so a new mutable field needs its own
        // line below. Stats are copied one by one because EnhanceEquip changes them in place.
        var copy = (EquipmentBase)MemberwiseClone();
        copy.Inherent = Inherent.ConvertAll(CopyStat);
        copy.Addition = Addition.ConvertAll(CopyStat);
        copy.Set = [.. Set];
        copy.Enchant = [.. Enchant];
        copy.Limit = Limit.ConvertAll(limit => new StringToFloat { From = limit.From, To = limit.To });
        copy.Maker = new MakerData { Name = Maker.Name, Area = Maker.Area, Id = Maker.Id };
        return copy;

        static IntToFloat CopyStat(IntToFloat stat) => new() { From = stat.From, To = stat.To };
    }
}
