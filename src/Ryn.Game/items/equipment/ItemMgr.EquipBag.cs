namespace Ryn;

// How pieces enter and leave the player's equipment bag.
public sealed partial class ItemMgr
{
    // A piece's slot, weapon kind and weight are fixed when it is made, and the bag's panels read them from every piece whenever
    // they open.
    private static readonly Remembered<EquipmentBase, long> Kinds = new(piece => (long)piece.EquipType << 32 | (uint)piece.WeaponType);
    private static readonly Remembered<EquipmentBase, float> Weights = new(piece => piece.Weight);

    // A slot kept for a piece on its way is not free, though the bag does not hold the piece yet.
    private static bool IsEquipBagFull => GameData.playerData.EquipBack.Slots.Count + RoomHold.Pieces() >= GameData.playerData.EquipBack.Capaticy;

    /// <summary>A piece counts as obtained even when it is sold at once or finds no room.</summary>
    public static void AddEquip(EquipmentBase eb, bool show = true)
    {
        CountObtained(eb);
        RoomHold.ArrivePiece();
        if (IsEquipBagFull)
        {
            if (show)
                MessageHelper.ShowInfo(NoEquipRoomText(eb.ColorName()));
        }
        else if (IsAutoSold(eb.Quality))
        {
            MessageHelper.ShowConsole($"自动出售:{eb.ColorName()}，获得{(int)eb.SellPrice}金钱");
            MyHelper.AddMoney(eb.SellPrice, false);
            RemoveEquip(eb, false);
        }
        else
        {
            StowEquip(GameData.playerData.EquipBack, eb, show);
        }
    }

    /// <summary>Whether one more piece fits, with an alert if not. Whoever takes payment for a piece asks this first.</summary>
    public static bool CheckEquipRoom(string name) => CheckRoom([], [name]);

    public static float GetEquipWholeWeight()
    {
        // Added up in double, as a sum of floats always has.
        var weight = 0d;
        foreach (var piece in Weights.Of(GameData.playerData.EquipBack.Slots))
            weight += piece;
        return (float)weight;
    }

    /// <summary>A number for the slot and weapon kind of each piece of the player's bag, in its order.</summary>
    public static ReadOnlySpan<long> EquipKinds() => Kinds.Of(GameData.playerData.EquipBack.Slots);

    public static EquipType SlotOfKind(long kind) => (EquipType)(kind >> 32);

    public static WeaponType WeaponOfKind(long kind) => (WeaponType)(int)kind;

    public static void RemoveEquip(EquipmentBase eb, bool show = true)
    {
        GameData.playerData.EquipBack.Slots.Remove(eb);
        if (show)
            MessageHelper.ShowInfo("失去装备：" + eb.ColorName());
        eb.SendEquipEvent(true);
    }

    public static List<EquipmentBase> GetSpecifiedEquips(EquipType t, Npc n) => n.EquipBack.Slots.FindAll(piece => piece.EquipType == t);

    /// <summary>
    /// The first piece of that slot in the person's bag, worn or not. Nothing in the game calls it; it is kept beside
    /// <see cref="GetSpecifiedEquips"/>, which the wearing of a piece uses.
    /// </summary>
    public static EquipmentBase? GetSpecifiedEquip(EquipType t, Npc n) => n.EquipBack.Slots.Find(piece => piece.EquipType == t);

    private static string NoEquipRoomText(string name) => $"超过装备栏容量， {name} 无法获得！";

    private static void CountObtained(EquipmentBase piece)
    {
        GameData.RTData.Statistics[StatIndex.EquipsGained + (int)piece.Quality]++;
        GameData.playerData.Contract.Advance(ContractKind.EquipDealer);
    }

    private static bool IsAutoSold(ItemQuality quality) => quality switch
    {
        ItemQuality.NORMAL => GameData.sysData.AutoSellNormal,
        ItemQuality.GOOD => GameData.sysData.AutoSellGood,
        ItemQuality.NICE => GameData.sysData.AutoSellNice,
        ItemQuality.RARE => GameData.sysData.AutoSellRare,
        _ => false,
    };

    private static void StowEquip(BackpackEquip bag, EquipmentBase piece, bool show)
    {
        bag.Slots.Add(piece);
        EventManager.DispachEvent(EventCode.EVENT_INVENTORY, new EventInventoryDto
        {
            IsCreate = true,
            Equip = piece,
            InventoryType = InventoryType.EQUIPMENT,
            equipType = piece.EquipType,
            weaponType = piece.WeaponType,
        });
        if (show)
            MessageHelper.ShowInfo("获得装备：" + piece.ColorName());
        if (bag.Slots.Count >= bag.Capaticy - NearlyFullMargin)
            MessageHelper.ShowInfo("你的装备栏即将满了，请及时清理！！！");
    }
}
