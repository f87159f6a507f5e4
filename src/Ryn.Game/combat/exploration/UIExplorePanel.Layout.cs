/*
 * Lays out the exploration page: the arena with both unit cards, the lines on enemies and drops,
 * the map grid and the message log. It fills the fields that the other parts of the panel write
 * to, and leaves mapContent empty for OnGameStart to add the tiles. ShowSearch switches the arena
 * between searching, with walking footprints, and duelling.
 */
namespace Ryn;

public sealed partial class UIExplorePanel
{
    private Image landscape = null!;
    private Node mapContent = null!, searchMark = null!, duelMark = null!;

    public static Node Layout() => Kit.SubPage<UIExplorePanel>(panel =>
    [
        panel.Arena(),
        Kit.Column(
            Kit.Footnote("关卡敌人:").Out(out panel.enemyText),
            Kit.Footnote("关卡掉落:").Out(out panel.rewardText)).Gap(3).Pad(4, 0),
        Kit.Row(Kit.Scroll(Kit.Grid(3).Gap(6).Out(out panel.mapContent)).Width(456).FillHeight(), panel.MessageLog()).Gap(2).Fill(),
        Kit.Note("地图上标的是敌人等级。打遍一图便解锁下一图，点它即可前往；切到别页，挂机也不会停。"),
    ]).Gap(8);

    private Node Arena() => Kit.Stack(
        new Node().Fill().With(new Image { Radius = Kit.Radius }, out landscape),
        Kit.Stack(
            Kit.Heading(out mapText, size: 30).Outlined().At(Anchor.TopLeft, 6),
            Kit.Label("关卡进度:", size: 16).Out(out processText).Outlined().At(Anchor.TopRight, -6, 8),
            UIExploreUnit.Layout(PlayerId, out playerUnit).At(Anchor.BottomLeft),
            UIExploreUnit.Layout(EnemyId, out enemyUnit).At(Anchor.BottomRight).Transparent(),
            new Node().Size(120, 60).With(new Sketch(PaintFootsteps) { Moves = true }).At(Anchor.Bottom, 0, -24).Inactive().Out(out searchMark),
            Kit.Glyph("adventure", 40, Palette.Gold).At(Anchor.Top).Inactive().Out(out duelMark))
            .Fill().Pad(12).Boxed(Brush.Down(Palette.Night.WithAlpha(0.15f), Palette.Night.WithAlpha(0.7f)))).Height(190);

    /// <summary>
    /// Creates all the log's lines up front, hidden. UpdateMessage reuses them in a ring, so
    /// megTexts must be filled here before the first message.
    /// </summary>
    private Node MessageLog()
    {
        var log = Kit.LogList(out megContent, "整装待发");
        for (var line = 0; line < MessageLines; line++)
            megContent.Add(Kit.Paragraph(out megTexts[line], size: Kit.SmallSize).Inactive());
        return Kit.Well(log).Pad(12, 8, 3, 8).Fill();
    }

    // The last enemy lingers faintly until the next is met.
    private void ShowSearch(bool isSearching)
    {
        (searchMark.Active, duelMark.Active) = (isSearching, !isSearching);
        // The opacity goes on the card's parent, the mount that Arena made transparent. Before the
        // first duel the card holds no enemy and stays at 0; afterwards it drops to half during a
        // search.
        enemyUnit.Node.Parent!.Opacity = !isSearching ? 1 : enemyUnit.bn.ListId == EnemyId ? 0.5f : 0;
    }

    private static void PaintFootsteps(Canvas canvas, Rect area)
    {
        const int Prints = 6;
        // Runs from 0 up to 6 and starts over, passing three prints per unit of elapsed time.
        var walked = (float)(Time.Elapsed * 3 % Prints);
        for (var print = 0; print < Prints; print++)
        {
            // A print is darkest when just passed and fades until its next turn. With walked at
            // 2.5, print 2 has an alpha of 1 - 0.5 / 6, about 0.92, and print 3, the next due,
            // about 0.08. Adding Prints keeps the remainder from going negative.
            var ink = Palette.Paper.WithAlpha(1 - (walked - print + Prints) % Prints / Prints);
            var (x, y) = (area.X + print * area.Width / Prints, area.Center.Y + (print % 2 == 0 ? -12 : 4));
            canvas.Oval(new Rect(x, y + 1, 6, 6), ink);
            canvas.Oval(new Rect(x + 7, y, 13, 8), ink);
        }
    }
}
