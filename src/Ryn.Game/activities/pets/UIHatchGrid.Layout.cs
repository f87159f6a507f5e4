/*
 * Builds the three faces of a hatching slot, one on top of another: the nest when it is empty, the
 * egg with its countdown, and the lock. Draw in the same class leaves exactly one of them active.
 */
namespace Ryn;

public sealed partial class UIHatchGrid
{
    public static Node Layout()
    {
        // Made first, because the out arguments below write straight into its fields.
        var slot = new UIHatchGrid();
        return Kit.Stack(
            Face(Kit.Glyph("nest", 56, Palette.GoldLine), Kit.Label("放入宠物蛋", size: 16))
                .Boxed(Palette.Raised, Palette.Line).OnClick(slot.PickEgg).Out(out slot.addBtn),
            Face(Kit.Tile(out slot.iconImg, 68), Kit.Label(out slot.nameText, size: 16), Kit.Label(out slot.timeText))
                .Boxed(Brush.Down(Palette.Raised, Palette.Raised.Mix(Palette.Gold, 0.14f)), Palette.Line)
                .OnClick(slot.PressEgg).Out(out slot.havePanel),
            Face(Kit.Glyph("lock", 40, Palette.Line), Kit.Footnote("点击解锁"))
                .Boxed(Palette.Night, Palette.Line).OnClick(slot.AskToUnlock).Out(out slot.lockPanel)).Height(146).FillWidth().With(slot);
    }

    private static Node Face(params IEnumerable<Node> parts) =>
        Kit.Column(parts).AlignItems(Align.Center).Justify(Align.Center).Gap(5).Fill();
}
