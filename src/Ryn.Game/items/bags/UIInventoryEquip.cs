namespace Ryn;

/// <summary>The equipment bag: a tab for each slot, and in the weapons' tab a list for each kind.</summary>
public sealed partial class UIInventoryEquip : BagPanel
{
    private Node headTrans = null!, handTrans = null!, bodyTrans = null!, legTrans = null!, footTrans = null!, trinketTrans = null!;
    private Node knifeTrans = null!, swordTrans = null!, bowTrans = null!, heavyTrans = null!, hiddenTrans = null!, magicTrans = null!;

    private static BackpackEquip Bag => GameData.playerData.EquipBack;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventInventoryDto>(EventCode.EVENT_INVENTORY, ShowAllGrids);
    }

    protected override void OnStart() => RequestShowAll(InventoryType.EQUIPMENT);

    private void ShowAllGrids(EventInventoryDto dto)
    {
        if (dto.InventoryType != InventoryType.EQUIPMENT)
            return;
        ShowText();
        if (!dto.IsShowAll)
        {
            ShowSingleGrid(dto);
            return;
        }

        foreach (var cell in Node.All<EquipGrid>().ToArray())
            cell.Node.Destroy();
        Bag.Slots.ForEach(AddGrid);
    }

    private void ShowText()
    {
        capacityText.Value = $"{Bag.Slots.Count}/{Bag.Capaticy}";
        loadText.Value = BagKit.LoadText(ItemMgr.GetEquipWholeWeight(), Bag.Load);
    }

    private void ShowSingleGrid(EventInventoryDto dto)
    {
        var cell = ChooseTrans(dto.equipType, dto.weaponType)?.CellOf(dto.Id);
        if (dto.IsCreate)
            AddGrid(dto.Equip!);
        else if (dto.IsDelete)
            cell?.Destroy();
        else
            cell?.Get<EquipGrid>().UpdateUI();
    }

    private void AddGrid(EquipmentBase a) => ChooseTrans(a.EquipType, a.WeaponType)?.Add(EquipGrid.Layout()).Get<EquipGrid>().UIInit(a, false);

    private Node? ChooseTrans(EquipType et, WeaponType wt) => (et, wt) switch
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
