/*
 * Builds the popup for breaking through to the next realm. Layout arranges the title, the current
 * realm, the points gauge, the pill card, the chances and the buttons, with PillCard and
 * NewRealmOverlay supplying two of the pieces. The out arguments store the created nodes in the
 * panel's fields, so that their texts and states can be changed after building. CanBreak decides
 * whether the main button may be used.
 */
namespace Ryn;

public sealed partial class UIBreakPanel
{
    /// <summary>
    /// The helpers are called on the panel handed to the lambda, since they fill the fields of that
    /// instance.
    /// </summary>
    [Template("Prefabs/BreakPanel")]
    private static Node Layout() => Kit.Popup<UIBreakPanel>(800, panel =>
    [
        Kit.TitleBar(Kit.Heading("境界突破"), panel.ExitBreak),
        Kit.Banner("mountain", 144, Kit.Column(
            Kit.Label("当前境界", size: Kit.SmallSize).Outlined(),
            Kit.Heading(out panel.levelText, 48, Palette.Paper)).Gap(2).At(Anchor.Left)),
        Kit.Column(
            Kit.Row(Kit.Label(out panel.pointText).FillWidth(), Kit.Label(out panel.needText, Palette.Faint)),
            Kit.Gauge(out panel.needBar, Palette.Azure, height: 10)).Gap(6),
        Kit.Row(
            panel.PillCard().FillWidth(),
            Kit.Card(Kit.Label(out panel.rateText, Palette.Gold, 26), Kit.Label(out panel.punishText, Palette.Alarm, Kit.SmallSize))
                .Justify(Align.Center).Width(220)).AlignItems(Align.Stretch),
        Kit.Well(Kit.Paragraph(out panel.megText, size: 16).Centered()).Justify(Align.Center).Height(84),
        Kit.Buttons(Kit.Button("离开").Out(out panel.exitBtn), Kit.MainButton("突破", null, panel.CanBreak).Width(150).Out(out panel.confirmBtn)),
        panel.NewRealmOverlay(),
    ]);

    /// <summary>
    /// Passed to the button as a method, not as a value computed once. It refuses while a
    /// breakthrough is running or no advance is possible; an ItemNum of 0 means that no pill is
    /// needed, and the bag is then not consulted.
    /// </summary>
    private bool CanBreak() => !isBreaking && CanAdvance && (ItemNum == 0 || ItemMgr.GetItemNum(NowItem) >= ItemNum);

    private Node PillCard() => Kit.Card(Kit.Row(
        Kit.Tile(out iconImg, 68).OnClick(ViewPill),
        Kit.Column(
            Kit.Row(Kit.Label(out itemText, size: 20), Kit.Footnote("服用"), Kit.Badge(out numText)),
            Kit.Footnote(out heldText)).Gap(6).FillWidth(),
        Kit.Button("加一颗").Out(out useBtn)).Gap(12));

    /// <summary>
    /// Starts hidden and covers the popup once upObj is made active; a click anywhere on it hides
    /// it again.
    /// </summary>
    private Node NewRealmOverlay() => Kit.Stack(
            Kit.Picture("Landscapes/Loading", radius: 8).Fill(),
            Kit.Column(Kit.Glyph("cultivate", 120, Palette.Gold), Kit.Heading(out upText, 72), Kit.Label("点击继续"))
                .Gap(18).AlignItems(Align.Center).Justify(Align.Center).Fill()
                .Boxed(Brush.Outward(Palette.Night.WithAlpha(0.85f), Palette.Night.WithAlpha(0.25f)), Palette.GoldLine, radius: 8))
        .Float(Anchor.Center).Fill()
        .OnClick(() => upObj.Active = false).Inactive().Out(out upObj);
}
