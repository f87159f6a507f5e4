/*
 * Builds the dialog box and places its parts for whoever is speaking. Layout runs once and fills
 * the node and text fields that the rest of SayDialog writes to. Arrange runs for each line that
 * Open shows, after the portrait has been switched on or off, because the room for the text
 * depends on it. Ornament and NextMark draw the frame's corners and the sign that a line is
 * finished.
 */
namespace Ryn;

public sealed partial class SayDialog
{
    private const float BoxWidth = 1000, BoxHeight = 156, PortraitSize = 168, Margin = 28;

    private Node words = null!;

    public static Node Layout(Node menu)
    {
        // The menu's node is built by the caller and must carry a MenuDialog, which is kept here
        // so that lines and options can be switched together.
        var dialog = new SayDialog { menu = menu.Get<MenuDialog>() };
        var ground = new Node().Fill().Float(Anchor.Center)
            .Boxed(Brush.Down(Palette.Raised, Palette.Night), Palette.GoldLine, radius: 10, borderWidth: 1.5f).Holding(new Node().Fill().With(new Sketch(Ornament)));
        var box = Kit.Stack(
            ground,
            Kit.Column(Kit.Paragraph(out dialog.storyText, size: 22)).FillWidth().At(Anchor.TopLeft).Out(out dialog.words),
            Kit.Stack(new Node().Fill().With(new Image { Radius = 7 }, out dialog.portrait))
                .Size(PortraitSize).Pad(4).Boxed(Palette.Night, Palette.Gold, radius: 10, borderWidth: 1.5f).Out(out dialog.portraitFrame),
            Kit.Heading(out dialog.nameText, 25, Palette.Paper).Literal().Centered().Height(40).MinWidth(132).Pad(22, 0)
                .Boxed(Palette.Cinnabar, Palette.Gold).Out(out dialog.namePlate),
            Kit.Row(Kit.Label("点击继续", Palette.Faint, 14), new Node().Size(22).With(new Sketch(NextMark) { Moves = true }).Out(out dialog.nextMark))
                .Gap(4).Out(out dialog.hint))
            .Width(BoxWidth).MinHeight(BoxHeight).Out(out dialog.box);
        // The click handler sits on the root that fills the layer, so a click beside the box
        // counts too. The root starts inactive and is woken by Open.
        return Kit.Stack(Kit.Column(menu, box).AlignItems(Align.Center).Gap(44).At(Anchor.Bottom, 0, -26))
            .Fill().Boxed(Brush.Down(Palette.Night.WithAlpha(0.1f), Palette.Night.WithAlpha(0.8f)), radius: 0)
            .With(new Button { Glows = false }).OnClick(dialog.Advance).With(dialog.voice).With(dialog).Inactive();
    }

    private static void Ornament(Canvas canvas, Rect area)
    {
        var inner = area.Grow(-7);
        canvas.Box(inner, default(Color), 5, Palette.GoldLine.WithAlpha(0.25f));
        foreach (var corner in new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight })
        {
            // A corner is a fraction of the area, so the step to the centre gives the signs: the
            // top right (1, 0) yields (-15, 15), and its two strokes run 15 left and 15 down.
            var (at, inward) = (inner.Position + inner.Size * corner, (Anchor.Center - corner) * 30);
            canvas.Polygon([at + inward * Vector2.UnitX, at, at + inward * Vector2.UnitY], Palette.Gold, stroke: 2, closed: false);
        }
    }

    private static void NextMark(Canvas canvas, Rect area)
    {
        // The sine moves the mark up to 3 units either way, about once in 1.3 seconds.
        var at = area.Center + new Vector2(0, 3 * (float)Math.Sin(Time.Elapsed * 5));
        canvas.Polygon([at + new Vector2(-8, -5), at + new Vector2(8, -5), at + new Vector2(0, 6)], Palette.Gold);
    }

    /// <summary>The player answers from the right; everybody else speaks from the left.</summary>
    private void Arrange(bool onRight)
    {
        // With a portrait the room is 168 + 28 = 196. A speaker on the left then has text padding
        // of 224 left and 28 right; on the right the two are swapped. Without a portrait both are
        // 28.
        var room = portraitFrame.Active ? PortraitSize + Margin : 0;
        // Offsets from a right-hand anchor must be negative to point into the box, hence the sign.
        var (left, right, inward) = onRight ? (0f, room, -1) : (room, 0f, 1);
        words.Pad(left + Margin, 34, right + Margin, 36);
        portraitFrame.Float(onRight ? Anchor.BottomRight : Anchor.BottomLeft, inward * Margin, -20);
        namePlate.Float(onRight ? Anchor.TopRight : Anchor.TopLeft, inward * (room + Margin), -20);
        namePlate.Get<Box>().Fill = Brush.Across((onRight ? Palette.Azure : Palette.Cinnabar).Mix(Palette.Night, 0.25f), Palette.Ink);
        hint.Float(Anchor.BottomRight, -right - Margin, -14);
    }
}
