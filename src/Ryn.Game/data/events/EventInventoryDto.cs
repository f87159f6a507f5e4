namespace Ryn;

/// <summary>A change to one row or piece of a bag, or a call to show the whole bag afresh.</summary>
public sealed class EventInventoryDto : IEventData
{
    public bool IsShowAll;

    /// <summary>The item's id, or the piece's instance id.</summary>
    public int Id;

    public bool IsCreate;
    public bool IsDelete;

    /// <summary>The new piece, when one is created.</summary>
    public EquipmentBase? Equip;

    public InventoryType InventoryType;
    public ItemType ItemType;
    public EquipType equipType;
    public WeaponType weaponType;
}
