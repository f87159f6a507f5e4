using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ryn;

/// <summary>Deep copies of a fighter as a plain person. Full bags would take milliseconds as JSON, so they are copied directly.</summary>
public static class PersonCopy
{
    private static readonly JsonSerializerOptions WithoutBags = new(JsonCodec.Options)
    {
        TypeInfoResolver = JsonCodec.Options.TypeInfoResolver!.WithAddedModifier(LeaveOutBags),
    };

    public static Npc Of(Npc person)
    {
        var copy = WithEmptyBags(person);
        var (items, pieces) = (person.ItemBack, person.EquipBack);
        copy.ItemBack = new() { Capaticy = items.Capaticy, Load = items.Load, Slots = items.Slots.ConvertAll(Copy) };
        copy.EquipBack = new() { Capaticy = pieces.Capaticy, Load = pieces.Load, Slots = pieces.Slots.ConvertAll(piece => piece.DeepCopy()) };
        return copy;
    }

    /// <summary>The same copy with nothing in its bags, for figures that never look into them.</summary>
    public static Npc WithEmptyBags(Npc person) =>
        JsonSerializer.Deserialize<Npc>(JsonSerializer.SerializeToUtf8Bytes(person, WithoutBags), WithoutBags)!;

    private static ItemSlot Copy(ItemSlot row) => new() { Id = row.Id, Num = row.Num, IsLocked = row.IsLocked };

    private static void LeaveOutBags(JsonTypeInfo type)
    {
        foreach (var bag in type.Properties.Where(member => member.Name is nameof(Npc.ItemBack) or nameof(Npc.EquipBack)).ToArray())
            type.Properties.Remove(bag);
    }
}
