namespace Ryn;

public sealed partial class UIBattlePanel
{
    /// <summary>The player with three pets, or the largest group of enemies.</summary>
    public const int SlotsPerSide = 4;

    private const float HeaderHeight = 46;
    private const float Margin = 16;

    [Template("Prefabs/BattlePanel")]
    private static Node Layout()
    {
        // It never comes to the front by itself, so that a click on it cannot bury the dialogs that open over it.
        var panel = new UIBattlePanel { isClickPop = false };
        return Kit.Stack(
            Kit.Picture("Landscapes/Battle").Fill(),
            panel.Header().At(Anchor.Top),
            panel.LogBox().At(Anchor.Bottom, 0, -UIBattleFunction.BarHeight - 12),
            UIBattleFunction.Layout().At(Anchor.Bottom),
            Side(panel.Players, isEnemy: false).At(Anchor.TopLeft, Margin, HeaderHeight + 12),
            Side(panel.Enemys, isEnemy: true).At(Anchor.TopRight, -Margin, HeaderHeight + 12))
            .Fill().Boxed(Color.Clear, radius: 0).Blocking().With(new BattleData()).With(panel).With(new CanvasGroup());
    }

    [Template("Prefabs/ConsoleGrid")]
    private static Node LogRow() => Kit.Paragraph(size: 16).Pad(0, 1);

    private static Node Side(List<Node> slots, bool isEnemy)
    {
        for (var i = 0; i < SlotsPerSide; i++)
            slots.Add(UIBattleUnit.Layout(isEnemy));
        return Kit.Column(slots).Gap(6);
    }

    // The middle is left free for the toasts, which never stop during a battle.
    private Node Header() => Kit.Stack(
        Kit.Row(Kit.Label(out turnText, Palette.Gold, 18).Width(116), Kit.Label(out nowActionText, size: 18).Width(300)).At(Anchor.Left),
        Kit.Row(
            Kit.Label(out timeText, Palette.Faint, 16).Width(160),
            Kit.Label(out speedText, Palette.Faint, 16).Tip("商店里的疾风符、迅雷符可以永久加快战斗")).At(Anchor.Right))
        .Height(HeaderHeight).FillWidth().Pad(24, 0).Boxed(Palette.Ink, radius: 0);

    private Node LogBox() => Kit.Stack(Kit.LogList(out logTrans, "剑拔弩张，一触即发"))
        .Size(Stage.Size.X - 2 * (Margin + UnitCard.Width + UnitCard.LaneWidth), 228).Pad(14, 10, 5, 10)
        .Boxed(Palette.Night.WithAlpha(0.88f), Palette.Line);
}
