/*
 * Lays out the herb board over its landscape and shows the time left. The cards go into cardTrans,
 * from which OnCreate collects them, so the grid's size decides how many pairs there are to find.
 * OnFrame calls ShowTime while an attempt runs.
 */
namespace Ryn;

public sealed partial class HerbPanel
{
    /// <summary>
    /// Twelve cards make six pairs. Each pair needs its own sprite and HerbTable lists nine herbs,
    /// so the board can hold at most 18 cards.
    /// </summary>
    private const int Columns = 4, Rows = 3;
    private const float HurrySeconds = 5;

    private Node cardTrans = null!;
    private Text countDownText = null!;
    private FillBar timeBar = null!;
    private Image landscape = null!;

    [Template("Prefabs/" + UIEnterFMH.herbPanel)]
    private static Node Layout() => Window<HerbPanel>(panel =>
    [
        panel.Body(
            Kit.Stack(
                new Node().Fill().With(new Image(), out panel.landscape),
                Kit.Grid(Columns, Enumerable.Range(0, Columns * Rows).Select(_ => HerbCard.Layout())).Width(446).At(Anchor.Center, y: -10).Out(out panel.cardTrans),
                Kit.Label("限时翻牌，配齐所有药草即可采得一株", size: 14).Pad(14, 2).Boxed(Palette.Night, radius: 11).At(Anchor.Bottom, y: -11),
                new Node().Height(5).FillWidth().With(new FillBar(), out panel.timeBar).At(Anchor.Bottom)),
            tools: [panel.Tool.Layout(panel.AddRod)],
            buttons: [Kit.MainButton("开始采药", panel.HerbStart, () => !panel.isStart && panel.Tool.HasCharges).Width(200)],
            Kit.Glyph("hourglass", 20, Palette.Faint),
            Kit.Label("0s", Palette.Gold, 22).Width(90).Out(out panel.countDownText)),
    ]);

    /// <summary>
    /// Expects a time already clamped at zero. With 12 of 24 seconds left, the bar is half full.
    /// </summary>
    private void ShowTime(float left)
    {
        var color = left < HurrySeconds ? Palette.Alarm : Palette.Gold;
        (countDownText.Value, countDownText.Color) = (FormattableString.Invariant($"{left:f2}s"), color);
        (timeBar.Amount, timeBar.Fill) = (left / TimeLimit, color);
    }
}
