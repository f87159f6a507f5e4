namespace Ryn;

/// <summary>A piece of equipment: a template of the database, or an instance with its own rolled stats.</summary>
public sealed partial class EquipmentBase : InventoryBase
{
    public const int MaxUpgrade = 16;

    /// <summary>Unique among generated pieces; 0 in templates.</summary>
    public int RandomId;

    public WeaponType WeaponType;
    public TrinketType TrinketType;

    /// <summary>Durability left.</summary>
    public int Last;

    public int MaxLast;

    /// <summary>The level needed to wear it, and the level at which its stats are rolled.</summary>
    public int Level;

    public List<IntToFloat> Inherent = [];
    public List<IntToFloat> Addition = [];

    /// <summary>The gem sockets: "" is not punched, "无" is punched and empty, anything else names the gem.</summary>
    public List<string> Set = [];

    /// <summary>The enchant slots: "" is empty.</summary>
    public List<string> Enchant = [];

    public List<StringToFloat> Limit = [];
    public MakerData Maker = new();
    public bool IsLocked;

    public EquipType EquipType { get; set; }

    public float Score { get; set; }

    /// <summary>The enhance level.</summary>
    public int Upgrade { get; set => field = Math.Min(value, MaxUpgrade); }

    public bool Isequip { get; set; }
}
