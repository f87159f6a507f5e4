/*
 * Offers the actions that fit one thing of the bag, be it a piece of equipment or an item with
 * rows. Open sets item, then OnStart runs ShowUI, which shows or hides each button and hooks up
 * its action through Offer. Every such action passes WhileInBag first. Pieces announce their own
 * changes, while item actions here end in SendItemEvent or hand over to another panel.
 */
namespace Ryn;

/// <summary>The actions on one item or piece of the bag. It stays open after an action, with the buttons that it started with.</summary>
public sealed partial class UIInventoryFunction : UIBase
{
    private const int MostUsedAtOnce = 2000;

    public InventoryBase item = null!;

    private Button equipBtn = null!, unEquipBtn = null!, useBtn = null!, useAllBtn = null!, viewBtn = null!;
    private Button enhanceBtn = null!, setBtn = null!, enchantBtn = null!, sellBtn = null!, lockBtn = null!, unlockBtn = null!;
    private ThingHeader header = null!;

    /// <summary>
    /// The cast throws for an item, as m_item does for a piece, so test IsPiece before using
    /// either.
    /// </summary>
    private EquipmentBase m_equip => (EquipmentBase)item;

    private ItemBase m_item => (ItemBase)item;

    private ItemSlot? Row => GameData.playerData.GetItemSlot(item.Id);

    private bool IsPiece => item is EquipmentBase;

    /// <summary>
    /// Read afresh on each call, so selling sees a lock set while the popup is open. An item
    /// without a row counts as unlocked.
    /// </summary>
    private bool IsLocked => IsPiece ? m_equip.IsLocked : Row is { IsLocked: true };

    private bool IsInBag => IsPiece ? GameData.playerData.EquipBack.Slots.Contains(m_equip) : Row is not null;

    /// <summary>
    /// The item is assigned after the panel is opened, so nothing that runs during opening, such as
    /// OnCreate, may read it.
    /// </summary>
    public static void Open(InventoryBase thing) => GameManager.Open<UIInventoryFunction>("InventoryFunction").item = thing;

    protected override void OnStart() => ShowUI();

    private void ShowUI()
    {
        header.Show(item);
        // The lambda puts off the cast in m_equip until the click; passing m_equip.ActionEquip
        // directly would cast at once and throw for an item.
        Offer(equipBtn, item is EquipmentBase { Isequip: false }, () => m_equip.ActionEquip());
        Offer(unEquipBtn, item is EquipmentBase { Isequip: true }, () => m_equip.ActionUnEquip());
        Offer(useBtn, !IsPiece, ActionUse);
        Offer(useAllBtn, item is ItemBase { CanMultiUse: true }, ActionUseAll);
        Offer(viewBtn, true, ActionView);
        Offer(enhanceBtn, IsPiece, ActionEnhance);
        Offer(setBtn, IsPiece, ActionSet);
        Offer(enchantBtn, IsPiece, ActionEnchant);
        Offer(sellBtn, true, IsPiece ? SellPiece : SellItem);
        Offer(lockBtn, !IsLocked, ActionLock);
        Offer(unlockBtn, IsLocked, ActionUnLock);
        // IsPiece is tested first so that m_item is not cast for a piece.
        useBtn.Interactable = useAllBtn.Interactable = !IsPiece && m_item.HasUse();
    }

    /// <summary>
    /// Handlers are added and not replaced, so a second run of ShowUI on the same panel would make
    /// each click act twice.
    /// </summary>
    private void Offer(Button button, bool fits, Action action)
    {
        button.Node.Active = fits;
        button.Clicked += WhileInBag(action);
    }

    /// <summary>The popup outlasts what was used up or sold, which must not serve a second time.</summary>
    private Action WhileInBag(Action action) => () =>
    {
        if (IsInBag)
            action();
    };

    private void ActionUse()
    {
        m_item.ActionUse();
        SendItemEvent();
    }

    /// <summary>
    /// The amount is capped: of 3500 held, 2000 are passed on; of 12, all 12.
    /// </summary>
    private void ActionUseAll() => GameManager.Open<UIMultiPanel>("MultiUsePanel")
        .UIInit(m_item, Math.Min(ItemMgr.GetItemNum(item.Id), MostUsedAtOnce), UIMultiPanel.UseKind);

    private void ActionView()
    {
        if (IsPiece)
            UIEquipView.Open(m_equip);
        else
            UIItemView.Open(item.Id, haveLock: true);
    }

    private void ActionEnhance() => GameManager.Open<EquipEnhance>("Enhance").UIInit(m_equip);

    private void ActionSet() => GameManager.Open<EquipSet>("EquipSet").UIInit(m_equip);

    private void ActionLock()
    {
        if (IsPiece)
            m_equip.ActionLock();
        else
            ChangeRows(row => row.ActionLock());
    }

    private void ActionUnLock()
    {
        if (IsPiece)
            m_equip.ActionUnlock();
        else
            ChangeRows(row => row.ActionUnlock());
    }

    private void ChangeRows(Action<ItemSlot> change)
    {
        // One item can fill several rows, so the change goes to all rows with its id, followed by
        // a single event.
        GameData.playerData.ItemBack.Slots.FindAll(row => row.Id == item.Id).ForEach(change);
        SendItemEvent();
    }

    private void SellPiece()
    {
        if (IsLocked)
        {
            MessageHelper.ShowInfo("该装备已上锁，不可售出！");
            return;
        }

        // The bag is checked again when the question is answered, since the piece may have left it
        // in the meantime; otherwise it could be paid for twice.
        MessageHelper.ShowConfirm($"你确定要出售{item.ColorName()}吗？\n售价：{item.SellPrice.Show()}金钱", WhileInBag(() =>
        {
            MyHelper.AddMoney(item.SellPrice, true);
            ItemMgr.RemoveEquip(m_equip, true);
        }));
    }

    private void SellItem()
    {
        if (m_item.Kind == ItemKind.Mission)
            MessageHelper.ShowInfo("任务物品，不可售出！");
        else if (IsLocked)
            MessageHelper.ShowInfo("该物体已上锁，不可售出！");
        else
            GameManager.Open<UIMultiPanel>("MultiSellPanel").UIInit(m_item, ItemMgr.GetItemNum(item.Id), UIMultiPanel.SellKind);
    }

    /// <summary>
    /// None of the create, delete or show-all flags is set, which marks a change to one existing
    /// entry. It is for items only, because of the cast in m_item.
    /// </summary>
    private void SendItemEvent() => EventManager.DispachEvent(
        EventCode.EVENT_INVENTORY, new EventInventoryDto { InventoryType = InventoryType.ITEM, Id = item.Id, ItemType = m_item.ItemType });
}
