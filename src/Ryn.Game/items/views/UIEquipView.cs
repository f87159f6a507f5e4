namespace Ryn;

/// <summary>The detail window of a piece of equipment, beside what the player wears in its slot.</summary>
public sealed class UIEquipView : UIBase
{
    public EquipmentBase equip = null!;

    /// <summary>The worn pieces of the viewed piece's slot.</summary>
    public List<EquipmentBase> equipList = [];

    /// <summary>Which of them the right column shows.</summary>
    public int nowIndex;

    public Node rightPanel = null!;
    public Button r_switchBtn = null!;
    public EquipColumn left = null!, right = null!;

    public static void Open(EquipmentBase piece) => GameManager.Open<UIEquipView>("ViewEquip").UIInit(piece);

    /// <summary>An attribute with its value; <paramref name="t"/> is 1 for a percentage and 0 for a flat amount.</summary>
    public static string NumStr(string? n, float num, int t) => t switch
    {
        0 => $"{n}+{num:f2}",
        1 when num < 0.0001f => $"{n}+{num * 100:f3}%",
        1 => $"{n}+{num * 100:f2}%",
        _ => "",
    };

    public void UIInit(EquipmentBase e)
    {
        equip = e;
        UIInit();
    }

    public void UIInit()
    {
        var worn = GameData.playerData.EquipBack.Slots.Where(piece => piece.Isequip && piece.EquipType == equip.EquipType);
        equipList = [.. worn.Take(equip.EquipType == EquipType.TRINKET ? EquipmentBase.TrinketsWorn : 1)];
        nowIndex = 0;
        rightPanel.Active = equipList.Count > 0;
        r_switchBtn.Node.Active = equipList.Count > 1;
        if (equipList.Count > 0)
            ShowRight(equipList[0]);
        ShowLeft(equip);
        Show();
    }

    public void ShowLeft(EquipmentBase eb) => left.Show(eb);

    public void ShowRight(EquipmentBase eb) => right.Show(eb);

    public void SwitchEquip()
    {
        nowIndex = 1 - nowIndex;
        ShowRight(equipList[nowIndex]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        r_switchBtn.Clicked += SwitchEquip;
        Hide();
    }

    [Template("Prefabs/ViewEquip")]
    private static Node Layout()
    {
        var popup = Kit.Popup<UIEquipView>(width: 0, view =>
        [
            Kit.Row(
                Side(Kit.TitleBar(Kit.Heading("装备详情"), close: null), out view.left),
                Side(WornTitle(view), out view.right).Out(out view.rightPanel)).AlignItems(Align.Stretch).Gap(36),
            Kit.CloseButton(view.ClosePanel).Float(Anchor.TopRight, -20, 13),
        ]);

        // The window is as wide as the columns that it shows.
        popup.Horizontal = new Node().Horizontal;
        return popup;

        static Node Side(Node title, out EquipColumn column) => Kit.Column(title, EquipColumn.Layout().Out(out column).FillHeight()).Width(440);

        static Node WornTitle(UIEquipView view) => Kit.TitleBar(
            Kit.Heading("当前装备", color: Palette.Jade), close: null, Kit.SmallButton("切换").Out(out view.r_switchBtn), new Node().Width(32));
    }
}
