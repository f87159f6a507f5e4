/*
 * Lays out the market popup and the row shape that its two lists share. The controls land in the
 * panel's fields, and OnCreate attaches the handlers of the detail and refresh buttons afterwards.
 * The lists start empty and are filled by UpdateGoods and UpdateDepot.
 */
namespace Ryn;

public sealed partial class UIMarketPanel
{
    [Template("Prefabs/MarketPanel")]
    private static Node Layout() => Kit.Popup<UIMarketPanel>(888, panel =>
    [
        Kit.TitleBar(Kit.Heading("市场"), panel.ClosePanel,
            Kit.SmallButton("市场行情").Out(out panel.detailBtn), Kit.SmallButton("刷新市场").Out(out panel.refreshBtn)),
        Kit.Banner("town", 100,
            Kit.Column(Kit.Heading("低买高卖，童叟无欺", 28, Palette.Paper).Outlined(), Kit.Label(out panel.timeText).Outlined())
                .Gap(4).At(Anchor.Left)),
        Kit.Row(
            Kit.Column(Kit.Section("在售货物", Kit.Label("点击买入", Palette.Faint, 16)), Kit.List(out panel.GoodsTrans, "今日无货", gap: 6)).Fill(),
            Kit.Column(
                Kit.Section("我的仓库", Kit.Label(out panel.capacityText, size: 16)),
                Kit.List(out panel.DepotTrans, "仓库空空，买进的货物可在这里点击卖出", gap: 6)).Fill()).Gap(22).Fill(),
    ]).Height(680);

    /// <summary>
    /// The good's plain name serves as icon file, quality lookup and caption, so it must not be
    /// coloured beforehand. The click is left to the caller, since offers and holdings react
    /// differently.
    /// </summary>
    private static Node Row(string good, string price, string add)
    {
        var quality = MarketGood.Named(good).Quality;
        return Kit.Row(
            Kit.Tile(GameManager.IconPath(MarketGood.IconFolder + good), Palette.Of(quality), 56).Named("Icon"),
            Kit.Column(Kit.Label(MarketName(good), size: 19).Named("Name"), Kit.Label(price, size: 16).Named("Price")).Gap(2).FillWidth(),
            Kit.Label(add, size: 18).Named("Add")).Gap(12).Pad(7, 6, 14, 6).Washed(Palette.Of(quality));
    }
}
