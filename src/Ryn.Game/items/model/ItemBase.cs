namespace Ryn;

/// <summary>The definition of a stackable item, shared by every bag that holds some.</summary>
public sealed partial class ItemBase : InventoryBase
{
    /// <summary>The category that rules and pickers go by, such as 宝石 or 任务物品.</summary>
    public string? Kind;

    /// <summary>Part of the record; nothing in the game reads it, only the checks of the content.</summary>
    public bool CanUse = true;

    public bool CanMultiUse = true;
    public bool CanBattleUse;

    /// <summary>What using it does: keywords with their amounts.</summary>
    public List<StringToFloat> Effect = [];

    public List<AddState> AddStates = [];
    public List<StringToFloat> Limit = [];

    /// <summary>The most that one row of a bag can hold.</summary>
    public int MaxNum { get; set; }

    public ItemType ItemType { get; set; }

    public static string TypeName(ItemType type) => type switch
    {
        ItemType.CONSUME => "消耗品",
        ItemType.MATERIAL => "材料",
        ItemType.BOOK => "书籍",
        ItemType.PIECE => "碎片",
        ItemType.OTHER => "杂项",
        _ => "",
    };

    public string GetTypeName() => TypeName(ItemType);
}
