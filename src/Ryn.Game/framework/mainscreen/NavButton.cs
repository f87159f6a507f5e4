/*
 * Builds a function bar button and switches its look: setting IsCurrent changes the background,
 * glyph, caption and side marker together. Layout fills the three part fields while it builds the
 * node.
 */
namespace Ryn;

/// <summary>One button of the function bar; the current page's is lit.</summary>
public sealed class NavButton : Component
{
    private Image glyph = null!;
    private Text caption = null!;
    private Node marker = null!;

    public bool IsCurrent
    {
        set
        {
            Node.Boxed(value ? Palette.Raised : Color.Clear);
            glyph.Tint = value ? Palette.Gold : Palette.Faint.Mix(Palette.Paper, 0.25f);
            (caption.Color, marker.Active) = (value ? Palette.Gold : Palette.Faint, value);
        }
    }

    public static Node Layout(string caption, string glyph, Action action)
    {
        var button = new NavButton();
        var node = Kit.Column(
                Kit.Glyph(glyph, 32).Out(out button.glyph),
                Kit.Label(caption, size: Kit.SmallSize).Out(out button.caption),
                new Node().Size(3, 40).Boxed(Palette.Cinnabar, radius: 1.5f).Float(Anchor.Left).Out(out button.marker))
            .Height(64).Gap(2).AlignItems(Align.Center).Justify(Align.Center).With(button).OnClick(action);
        // Gives the button its unlit look. This must come after With, since the setter uses the
        // component's node as well as the three parts.
        button.IsCurrent = false;
        return node;
    }
}
