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

    private readonly Dictionary<EquipType, Node> lists = [];

    public void UIInit(Action ac)
    {
        Action = ac;
        foreach (var piece in GameData.playerData.EquipBack.Slots)
            AddGrid(piece);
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

    private void AddGrid(EquipmentBase piece)
    {
        var cell = Kit.Column(EquipGrid.Layout().Out(out EquipGrid grid), Kit.SmallButton("选择", () => ChooseConfirm(piece)).Named("Choose"));
        lists.GetValueOrDefault(piece.EquipType, lists[EquipType.WEAPON]).Add(cell.Gap(4).Pad(5).Boxed(Palette.Raised, Palette.Line));
        grid.UIInit(piece, true);
    }

    private Node Page(EquipType slot)
    {
        var page = Kit.List(out var list, "这里还没有装备", BagKit.Columns(GameData.sysData.IsSimpleEquip));
        lists[slot] = list;
        return page;
    }

    [Template("Prefabs/EquipList")]
    private static Node Layout() => Kit.Dialog<EquipList>("选择装备", BagKit.Width, chooser =>
        [Kit.TabbedPages([.. Tabs.Select(tab => (tab.Caption, chooser.Page(tab.Slot)))])]).Height(BagKit.Height);
}
