namespace Ryn;

public sealed partial class UINewUser
{
    private const float CardWidth = 256;
    private const float CardGap = 12;

    /// <summary>The overlay for a main screen, inactive until the tour starts.</summary>
    public static Node Layout(UIFunction bar)
    {
        var tour = new UINewUser
        {
            exploreBtn = bar.AdventureBtn,
            equipBtn = bar.equipBtn,
            sandBoxToggle = Tab("江湖"),
            guajiToggle = Tab("挂机"),
            fubenToggle = Tab("副本"),
            endlessToggle = Tab("无尽"),
        };
        return Kit.Stack(
                new Node().Boxed(Color.Clear, Palette.Gold, radius: 4, borderWidth: 3).Out(out tour.guideObj),
                Kit.Column(
                        Kit.TitleBar(Kit.Heading("初入江湖", size: 24), null, Kit.Footnote(out tour.countText)),
                        Kit.Paragraph(out tour.contentText),
                        Kit.MainButton("下一步").Out(out tour.nextBtn))
                    .Width(CardWidth).Pad(16, 8, 16, 16).Boxed(Palette.Raised, Palette.GoldLine, radius: 8).Out(out tour.card))
            .Fill().With(new Sketch(tour.PaintShade) { BlocksPointer = true }).With(tour).Inactive();

        Toggle Tab(string caption) => bar.Node.All<Toggle>().First(tab => tab.Node.First<Text>()?.Value == caption);
    }

    /// <summary>Puts the frame in its place and the card to its right, or else to its left, or else below it; a tall frame has it in its corner.</summary>
    private void PlaceGuide(Rect frame)
    {
        const float Room = CardWidth + CardGap;

        // Whole units keep the four strips of shade from leaving seams.
        guideRect = frame = new Rect(Vector2.Round(frame.Position), Vector2.Round(frame.Size));
        guideObj.Size(frame.Width, frame.Height).At(Anchor.TopLeft, frame.X, frame.Y);
        if (frame.Right + Room <= Stage.Size.X)
            card.At(Anchor.TopLeft, frame.Right + CardGap, frame.Y);
        else if (frame.X >= Room)
            card.At(Anchor.TopLeft, frame.X - Room, frame.Y);
        else if (frame.Bottom + Room > Stage.Size.Y)
            card.At(Anchor.BottomRight, frame.Right - Stage.Size.X - CardGap, frame.Bottom - Stage.Size.Y - CardGap);
        else
            card.At(Anchor.TopLeft, frame.Center.X - CardWidth / 2, frame.Bottom + CardGap);
    }

    /// <summary>Darkens all but the framed part.</summary>
    private void PaintShade(Canvas canvas, Rect area)
    {
        var shade = Color.Black.WithAlpha(0.6f);
        canvas.Box(area with { Height = guideRect.Y }, shade);
        canvas.Box(area with { Y = guideRect.Bottom, Height = area.Height - guideRect.Bottom }, shade);
        canvas.Box(guideRect with { X = 0, Width = guideRect.X }, shade);
        canvas.Box(guideRect with { X = guideRect.Right, Width = area.Width - guideRect.Right }, shade);
    }
}
