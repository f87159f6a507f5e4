/*
 * Lists the fragments being absorbed and starts new ones, up to MaxNum at a time. The add button
 * opens an item list, whose choice reaches Absorb through GameData.SelectId; Absorb records an
 * entry and takes the fragment from the bag. UpdateUI then rebuilds the rows from the player's
 * list, whereas a collected row removes itself and only has the count refreshed.
 */
namespace Ryn;

/// <summary>The idle screen's tab on which fragments turn into experience, by the game clock.</summary>
public sealed class AbsorbPiecePanel : UIPrPanel
{
    public const int MaxNum = 10;
    private const string FragmentMark = "挂机碎片";

    public Node Content = null!;
    public Button addBtn = null!;

    private Text countText = null!;

    private static List<AbsorbData> Running => GameData.playerData.AbsorbList;

    public static Node Layout() => Kit.SubPage<AbsorbPiecePanel>(panel => [panel.Body().Fill().Inactive().Out(out panel.hidePanel)]);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventCode.EVENT_START, UpdateUI);
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateUI();
    }

    private Node Body() => Kit.Column(
        Kit.Banner("cave", 104,
            Kit.Column(
                Kit.Row(Kit.Heading("碎片吸收", 32, Palette.Paper), Kit.Badge(out countText)),
                Kit.Label("对手留下的挂机卡，慢慢炼化便是经验；离线也照样吸收。", size: Kit.SmallSize).Outlined()).Gap(4).At(Anchor.Left),
            Kit.MainButton("添加碎片", ChooseFragment, () => Running.Count < MaxNum).Width(132).Out(out addBtn).At(Anchor.Right)),
        Kit.List(out Content, "还没有正在吸收的碎片，挂机卡可在战斗中获得"));

    private void UpdateUI()
    {
        // Iterates over a copy, so that destroying rows cannot disturb the loop.
        foreach (var row in Content.Children.ToList())
            row.Destroy();
        foreach (var absorption in Running)
            Content.Add(AbsorbGrid.Layout(absorption, ShowCount));
        ShowCount();
    }

    private void ShowCount() => countText.Value = $"{Running.Count}/{MaxNum}";

    private void ChooseFragment()
    {
        if (Running.Count >= MaxNum)
        {
            MessageHelper.ShowInfo($"最多可同时吸收{MaxNum}个碎片！");
            return;
        }

        // Fragments are recognised by the mark in their description, so rewording an item's text
        // can drop it from the choice.
        var fragments = GameData.internalData.Items.Where(item => item.Description.Contains(FragmentMark)).Select(item => item.Id);
        UtilitiesHelper.CreateItemList(fragments, Absorb, isAutoUse: false, "请选择要吸收的挂机碎片");
    }

    private void Absorb()
    {
        // The fragment needs two effects: the first holds the experience, the second the duration
        // in hours, so 8 there ends the absorption 8 hours from now on the game clock.
        var fragment = ItemMgr.GetItem(GameData.SelectId)!;
        Running.Add(new AbsorbData
        {
            CreateTime = GameData.NowTime,
            EndTime = GameData.NowTime.AddHours(fragment.Effect[1].To),
            Exp = fragment.Effect[0].To,
            Name = fragment.ColorName(),
            Id = fragment.Id,
        });
        ItemMgr.AddItem(fragment.Id, -1, true);
        UpdateUI();
    }
}
