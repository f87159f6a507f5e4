/*
 * Builds the sign-in dialog: a banner above a wrapped row of day cells. Each cell is named by its
 * day, counted from 0, and DayOf parses that name back. UpdateUI takes the cell's first Image as
 * the claim icon and looks up "Check" and "Focus" by name, so those names and the icon's place at
 * the front must stay.
 */
namespace Ryn;

public sealed partial class UISevenDays
{
    /// <summary>
    /// Four columns take 4 * 170 + 3 * 10 = 710, and the last cell, 2 * 170 + 10 = 350 wide,
    /// completes the second row of four.
    /// </summary>
    private const float CellWidth = 170;
    private const float CellGap = 10;

    [Template("Prefabs/SevenDays")]
    private static Node Layout() => Kit.Dialog<UISevenDays>("七日签到", width: 752, panel =>
    {
        panel.unreceivedSprite = GameManager.LoadIconByRe("Icons/Ui/unclaimed");
        panel.receivedSprite = GameManager.LoadIconByRe("Icons/Ui/claimed");
        return
        [
            Kit.Banner("river", 110, Kit.Column(
                Kit.Heading("初入江湖", size: 34, Palette.Paper),
                Kit.Label("每日一份盘缠，隔几天再来也给你留着。").Outlined()).Gap(4).At(Anchor.Left)),
            Kit.Wrap(Enumerable.Range(0, Days).Select(Cell)).Gap(CellGap).Out(out panel.Content),
        ];
    });

    // The last day's cell is two wide, for its three gifts.
    private static Node Cell(int day)
    {
        var isLast = day == Days - 1;
        return Kit.Column(
                Kit.Row(new Node().Size(28).With(new Image()), Kit.Heading($"第{"一二三四五六七"[day]}天", size: 22)).Gap(8).Justify(Align.Center),
                Kit.Row(QianDaoRewardItem(day).Select(Gift)).Gap(4).Justify(Align.Center),
                Overlay("Check", "已领取", Palette.Jade).Boxed(Palette.Night.WithAlpha(0.5f)),
                Overlay("Focus", "可领取", Palette.Gold).Boxed(Palette.Gold.WithAlpha(0.08f), Palette.Gold, borderWidth: 2))
            .Named(day.ToString()).Size(isLast ? 2 * CellWidth + CellGap : CellWidth, 186).Gap(8).Pad(0, 10).Washed(isLast ? Palette.Gold : Palette.Azure);
    }

    private static Node Gift(StringToInt reward)
    {
        // Each name in QianDaoRewardItem must be known to ItemMgr, or reading the item here fails
        // while the dialog is being built.
        var item = ItemMgr.GetItem(reward.From)!;
        var gift = Kit.Cell(out var tile, out var name, size: 72);
        tile.Show(GameData.ItemIcon + item.Name, item.Quality, reward.To.ToString());
        name.Value = item.ColorName();
        return gift.Width(104);
    }

    private static Node Overlay(string name, string caption, Color color)
    {
        var overlay = Kit.Stack(Kit.Badge(out var text, color).At(Anchor.Bottom, y: -8)).Named(name).Float(Anchor.Center).Fill();
        text.Value = caption;
        return overlay;
    }
}
