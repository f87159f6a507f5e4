namespace Ryn;

/// <summary>Lists the whole equipment bag by slot, and hands the chosen piece to its opener.</summary>
public sealed class EquipList : UIBase
{
    private static readonly (EquipType Slot, string Caption)[] Tabs =
    [
        (EquipType.WEAPON, "武器"), (EquipType.HEAD, "头部"), (EquipType.HAND, "手部"), (EquipType.BODY, "身部"),
        (EquipType.LEG, "腿部"), (EquipType.FOOT, "足部"), (EquipType.TRINKET, "饰品"),
    ];

    /// <summary>Runs after a choice, and finds the piece in <see cref="GameData.SelectEquip"/>.</summary>
    public Action Action = null!;

    /// <summary>The piece being confirmed.</summary>
    public EquipmentBase? saveEquip;

    // The room that a cell's choose button takes below the piece, with the cell's padding.
    private const float ChooseRoom = 44;

    private readonly Dictionary<EquipType, BagShelf<EquipmentBase>> lists = [];

    public void UIInit(Action ac)
    {
        Action = ac;
        BagShelf<EquipmentBase>.ShowAll(GameData.playerData.EquipBack.Slots, ItemMgr.EquipKinds(),
            kind => lists.TryGetValue(ItemMgr.SlotOfKind(kind), out var list) ? list : lists[EquipType.WEAPON], lists.Values);
    }

    public void ChooseConfirm(EquipmentBase eb)
    {
        saveEquip = eb;
        MessageHelper.ShowConfirm("你确定要选择该装备吗？", Confirm);
    }

    public void Confirm()
    {
        // The question may have waited in the queue, and the chooser has answered or closed since.
        if (IsDestroyed)
            return;
        GameData.SelectEquip = saveEquip;
        MessageHelper.AnswerAndClose(this, Action);
    }

    /// <summary>A piece and the button that chooses it; the cell serves whichever piece it shows as the list scrolls.</summary>
    private Node Cell()
    {
        var cell = Kit.Column(EquipGrid.Layout().Out(out EquipGrid grid), Kit.SmallButton("选择", () => ChooseConfirm(grid.Equip)).Named("Choose"));
        return cell.Gap(4).Pad(5).Boxed(Palette.Raised, Palette.Line);
    }

    private Node Page(EquipType slot)
    {
        var isSimple = GameData.sysData.IsSimpleEquip;
        var list = lists[slot] = new BagShelf<EquipmentBase>(piece => piece.RandomId);
        return BagKit.List(list, "这里还没有装备", BagKit.Columns(isSimple), BagKit.CellHeight(isSimple) + ChooseRoom, Cell,
            (cell, piece) => cell.First<EquipGrid>()!.UIInit(piece, true));
    }

    [Template("Prefabs/EquipList")]
    private static Node Layout() => Kit.Dialog<EquipList>("选择装备", BagKit.Width, chooser =>
        [Kit.TabbedPages([.. Tabs.Select(tab => (tab.Caption, chooser.Page(tab.Slot)))])]).Height(BagKit.Height);
}
