/*
 * Lays out the card popup and draws its movements. Face and back lie in one stack, as do the hint
 * and the action buttons, because SetCovered shows just one of each pair at a time. NextEquip
 * plays the deal on the back; clicking the back runs ShowEquip, which fills the face and plays the
 * flip on it.
 */
namespace Ryn;

public sealed partial class CardEquip
{
    /// <summary>
    /// The animators are registered under these names, and NextEquip and ShowEquip play them by the
    /// same names.
    /// </summary>
    private const string DealState = "Deal";
    private const string FlipState = "Flip";
    private const float FlipSeconds = 0.35f;
    private const float CardWidth = 270;
    private const float CardHeight = 380;
    private const float CardRadius = 12;

    // There is no way out but through the third card, so that none is lost.
    [Template("Prefabs/CardEquip")]
    private static Node Layout() => Kit.Popup<CardEquip>(width: 420, panel =>
    [
        Kit.TitleBar(Kit.Heading(out panel.titleText), close: null, Kit.Badge(out panel.progressText)),
        Kit.Stack(panel.CardFace(), panel.CardBack()).Height(CardHeight + 16),
        Kit.Stack(
            Kit.Label("点击卡牌，看看手气", Palette.Faint).Out(out panel.hint),
            Kit.Buttons(
                Kit.Button("查看", panel.ViewEquip).Out(out panel.viewBtn),
                Kit.MainButton("下一张", panel.NextEquip).Out(out panel.nextBtn)).Out(out panel.actions)).Height(44),
    ]).Modal();

    /// <summary>
    /// The whole back is the button showBtn. NextEquip switches it off for DealSeconds, the length
    /// also given to the animation here, so a card can be turned only after it is dealt.
    /// </summary>
    private Node CardBack() => Kit.Stack(new Node().Fill().With(new Sketch(PaintBack)), Kit.Heading("宝", size: 76, Palette.Ink))
        .Size(CardWidth, CardHeight).Boxed(Brush.Down(Palette.Raised.Mix(Palette.Azure, 0.2f), Palette.Night), Palette.Gold, CardRadius, 2)
        .OnClick(ShowEquip).Out(out showBtn).With(new Animator().With(DealState, DealSeconds, Deal));

    private Node CardFace()
    {
        Kit.Column(
            Kit.Tile(out outlineImg, 140),
            Kit.Heading(out nameText, size: 32),
            Kit.Row(Kit.Badge(out qualityText), Kit.Badge(out typeText)),
            Kit.Divider(),
            Kit.Label(out scoreText, Palette.Gold, 19),
            Kit.Label(out priceText),
            Kit.Footnote(out makerText).FillWidth().Centered()).Out(out face);
        // Frame and background follow the colour that the tile reports; until then the face has
        // the plain box set below.
        outlineImg.Recolored += color => face.Boxed(Brush.Down(Palette.Raised.Mix(color, 0.3f), Palette.Night), color, CardRadius, 2);
        return face.AlignItems(Align.Center).Justify(Align.Center).Gap(9).Pad(18).Size(CardWidth, CardHeight)
            .Boxed(Palette.Raised).With(new Animator().With(FlipState, FlipSeconds, Flip));
    }

    /// <summary>A full moon in rings, inside a frame with a stud at each corner.</summary>
    private static void PaintBack(Canvas canvas, Rect area)
    {
        var frame = area.Grow(-12);
        var middle = area.Position + area.Size / 2;
        canvas.Box(frame, Color.Clear, CardRadius / 2, Palette.GoldLine);
        var studs = frame.Grow(-14);
        // Each corner is a factor on the size: (1, 0) gives the full width and no height.
        foreach (var corner in new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) })
            canvas.Circle(studs.Position + studs.Size * corner, 4, Palette.Gold);
        // The radii are 74, 86, 98 and 110, within half the card's width of 135, and the opacity
        // falls from 0.6 to 0.15.
        for (var ring = 1; ring <= 4; ring++)
            canvas.Circle(middle, 62 + 12 * ring, Palette.Gold.WithAlpha(0.6f / ring), stroke: 1.5f);
        canvas.Circle(middle, 62, Brush.Down(Palette.Paper, Palette.Gold));
    }

    private static void Deal(Node card, float t)
    {
        // What is left of the way: at 1 the card is shifted by -40 and half size, at 0 it rests in
        // place at full size.
        var left = 1 - Tween.EaseOut(t);
        (card.Shift, card.Scale) = (new Vector2(0, -40 * left), new Vector2(1 - 0.5f * left));
    }

    /// <summary>
    /// Only the width opens, with a floor of 0.02 that keeps it from being zero or less, while the
    /// height swells a little and returns.
    /// </summary>
    private static void Flip(Node card, float t) => card.Scale = new Vector2(MathF.Max(0.02f, Tween.EaseOut(t)), 1 + 0.06f * Tween.ThereAndBack(t));
}
