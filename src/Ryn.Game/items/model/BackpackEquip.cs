namespace Ryn;

/// <summary>A character's bag of equipment, worn pieces included.</summary>
public sealed class BackpackEquip
{
    /// <summary>The most pieces that it holds.</summary>
    public int Capaticy;

    /// <summary>The carry limit: shown, never enforced.</summary>
    public float Load;

    public List<EquipmentBase> Slots = [];

    /// <summary>
    /// An instance id above every one in this bag. Nothing in the game calls it: a new piece takes its id from
    /// <see cref="GameData.EquipId"/>, which only grows, so that the id of a piece sold or thrown away is never handed out again.
    /// </summary>
    public int GetRandomId() => Slots.Count == 0 ? 0 : Slots.Max(piece => piece.RandomId) + 1;
}
