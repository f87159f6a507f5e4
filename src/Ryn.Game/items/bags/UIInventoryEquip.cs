/*
 * Keeps the equipment bag on screen in step with the player's stored pieces. OnStart asks for a
 * full showing, and inventory events then arrive at ShowAllGrids, which rewrites the totals and
 * either fills the shelves from the bag or changes a single slip. Both paths pick the shelf
 * through ChooseTrans, so a piece is later looked for on the shelf where it was put.
 */
namespace Ryn;

/// <summary>The equipment bag: a tab for each slot, and in the weapons' tab a list for each kind.</summary>
public sealed partial class UIInventoryEquip : BagPanel
{
    private readonly BagShelf<EquipmentBase> headTrans = new(IdOf), handTrans = new(IdOf), bodyTrans = new(IdOf), legTrans = new(IdOf),
        footTrans = new(IdOf), trinketTrans = new(IdOf);

    private readonly BagShelf<EquipmentBase> knifeTrans = new(IdOf), swordTrans = new(IdOf), bowTrans = new(IdOf), heavyTrans = new(IdOf),
        hiddenTrans = new(IdOf), magicTrans = new(IdOf);

    private static BackpackEquip Bag => GameData.playerData.EquipBack;

    /// <summary>
    /// ShowAll is handed this list, so a new shelf must be added here as well as in ChooseTrans.
    /// </summary>
    private IReadOnlyList<BagShelf<EquipmentBase>> Shelves =>
        [headTrans, handTrans, bodyTrans, legTrans, footTrans, trinketTrans, knifeTrans, swordTrans, bowTrans, heavyTrans, hiddenTrans, magicTrans];

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventInventoryDto>(EventCode.EVENT_INVENTORY, ShowAllGrids);
    }

    protected override void OnStart() => RequestShowAll(InventoryType.EQUIPMENT);

    private static int IdOf(EquipmentBase piece) => piece.RandomId;

    private void ShowAllGrids(EventInventoryDto dto)
    {
        // Item events come under the same event code and must not touch this bag.
        if (dto.InventoryType != InventoryType.EQUIPMENT)
            return;
        ShowText();
        if (!dto.IsShowAll)
        {
            ShowSingleGrid(dto);
            return;
        }

        BagShelf<EquipmentBase>.ShowAll(Bag.Slots, ItemMgr.EquipKinds(),
            kind => ChooseTrans(ItemMgr.SlotOfKind(kind), ItemMgr.WeaponOfKind(kind)), Shelves);
    }

    private void ShowText()
    {
        capacityText.Value = $"{Bag.Slots.Count}/{Bag.Capaticy}";
        loadText.Value = BagKit.LoadText(ItemMgr.GetEquipWholeWeight(), Bag.Load);
    }

    private void ShowSingleGrid(EventInventoryDto dto)
    {
        // An event with IsCreate must carry Equip, whose own types pick the shelf; removal and
        // refresh rely on the types and id in the event. Without a matching shelf nothing happens.
        var shelf = ChooseTrans(dto.equipType, dto.weaponType);
        if (dto.IsCreate)
            ChooseTrans(dto.Equip!.EquipType, dto.Equip.WeaponType)?.Add(dto.Equip);
        else if (dto.IsDelete)
            shelf?.Remove(dto.Id);
        else
            shelf?.Refresh(dto.Id);
    }

    /// <summary>
    /// Only weapons are split by kind: (HEAD, Bow) still gives headTrans, while a weapon of an
    /// unlisted kind gives null.
    /// </summary>
    private BagShelf<EquipmentBase>? ChooseTrans(EquipType et, WeaponType wt) => (et, wt) switch
    {
        (EquipType.WEAPON, WeaponType.Knife) => knifeTrans,
        (EquipType.WEAPON, WeaponType.Sword) => swordTrans,
        (EquipType.WEAPON, WeaponType.Bow) => bowTrans,
        (EquipType.WEAPON, WeaponType.Heavy) => heavyTrans,
        (EquipType.WEAPON, WeaponType.Hidden) => hiddenTrans,
        (EquipType.WEAPON, WeaponType.Magic) => magicTrans,
        (EquipType.HEAD, _) => headTrans,
        (EquipType.HAND, _) => handTrans,
        (EquipType.BODY, _) => bodyTrans,
        (EquipType.LEG, _) => legTrans,
        (EquipType.FOOT, _) => footTrans,
        (EquipType.TRINKET, _) => trinketTrans,
        _ => null,
    };
}
