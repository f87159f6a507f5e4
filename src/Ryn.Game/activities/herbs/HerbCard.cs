/*
 * Builds a two-sided card with two coloured marks over it, and animates both. Whether the back is
 * active is the only record of which side is up, so Turn must be used to keep back and face
 * opposite. HerbPanel listens for clicks on the back and answers with Turn and Flash.
 */
namespace Ryn;

/// <summary>One card of the herb board. It lies face down while its back is active, and flips whenever that changes.</summary>
public sealed class HerbCard : Component
{
    /// <summary>
    /// These are also the names of the mark nodes, by which Flash finds them.
    /// </summary>
    public const string Match = "True", Mismatch = "False";

    private const string MarkState = "FadeShow";
    private const float FlipSeconds = 0.12f, MarkSeconds = 0.5f;

    public Button Fade = null!;
    public Image Icon = null!;

    private Node face = null!;
    private Routine? flip;

    public bool IsFaceUp => !Fade.Node.Active;

    public static Node Layout()
    {
        var card = new HerbCard();
        return Kit.Stack(
            Kit.Stack(new Node("Icon").Size(76).With(new Image(), out card.Icon)).Fill().Out(out card.face).Inactive()
                .Boxed(Brush.Outward(Palette.Raised.Mix(Palette.Jade, 0.25f), Palette.Night), Palette.Gold, radius: 8, borderWidth: 1.5f),
            Kit.Stack(new Node().Fill().Boxed(Color.Clear, Palette.GoldLine.WithAlpha(0.5f), radius: 5), Kit.Heading("药", size: 40, Palette.GoldLine))
                .Named("Fade").Fill().Pad(6).OnClick(null).Out(out card.Fade)
                .Boxed(Brush.Down(Palette.Jade.Mix(Palette.Night, 0.6f), Palette.Jade.Mix(Palette.Night, 0.8f)), Palette.GoldLine, radius: 8),
            Mark(Match, Palette.Jade),
            Mark(Mismatch, Palette.Alarm)).Size(104, 100).With(card);
    }

    public void Turn(bool faceUp)
    {
        // Dealing turns the whole board down, and cards already lying so skip the animation.
        if (faceUp == IsFaceUp)
            return;
        (Fade.Node.Active, face.Active) = (!faceUp, faceUp);
        // An interrupted flip may leave the hidden side partly scaled; that side's next turn sets
        // its scale afresh.
        flip?.Stop();
        var side = faceUp ? face : Fade.Node;
        // The width opens from a tenth to full: at t = 0.5 it is 0.55.
        flip = this.Animate(FlipSeconds, t => side.Scale = new Vector2(float.Lerp(0.1f, 1, t), 1 + 0.08f * Tween.ThereAndBack(t)));
    }

    public void Flash(string mark) => Node.Find(mark)!.Get<Animator>().Play(MarkState);

    /// <summary>
    /// The mark ends at opacity 0, and it lets the pointer through to the back beneath it.
    /// </summary>
    private static Node Mark(string name, Color color) => new Node(name).Fill().Boxed(color.WithAlpha(0.25f), color, radius: 8, borderWidth: 3)
        .Transparent().PassPointer().With(new Animator().With(MarkState, MarkSeconds, (node, t) => node.Opacity = t < 1 ? Tween.ThereAndBack(t) : 0));
}
