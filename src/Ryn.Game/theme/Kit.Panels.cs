namespace Ryn;

// Whole panels.
public static partial class Kit
{
    private const float MaskDimming = 0.6f;

    /// <summary>A popup with a title and a close button. It is as tall as its content unless it is given a Height.</summary>
    public static Node Dialog<T>(string title, float width, Func<T, IEnumerable<Node>> body) where T : UIBase, new() =>
        Popup<T>(width, panel => [TitleBar(Heading(title), panel.ClosePanel), .. body(panel)]);

    /// <summary>A gold-framed column in the middle of the screen, over a mask that closes it when clicked.</summary>
    public static Node Popup<T>(float width, Func<T, IEnumerable<Node>> body) where T : UIBase, new() =>
        Panel(new T { isCanPass = false, fadeAlpha = MaskDimming }, body)
            .Width(width).MaxHeight(Stage.Size.Y - 16).Pad(20, 10, 20, 18).Gap(12).Boxed(Palette.Ink, Palette.GoldLine, radius: 8).Blocking();

    /// <summary>A framed panel that fills its place on the main screen; it is shown and hidden, never closed.</summary>
    public static Node Page<T>(Func<T, IEnumerable<Node>> body) where T : UIBase, new() =>
        SubPage(body).Pad(16, 8, 16, 14).Boxed(Palette.Ink, Palette.Line);

    /// <summary>The same without a frame, for one tab of a page or a dialog.</summary>
    public static Node SubPage<T>(Func<T, IEnumerable<Node>> body) where T : UIBase, new() => Panel(new T { isClickPop = false }, body).Fill();

    /// <summary>A heading, whatever stands beside it, and a close button, over a fading gold rule.</summary>
    public static Node TitleBar(Node heading, Action? close, params IEnumerable<Node> beside) => Column(
        Row([heading.FillWidth(), .. beside, .. close is null ? [] : new[] { CloseButton(close) }]).MinHeight(38),
        new Node().Height(1).Boxed(Brush.Across(Palette.GoldLine, Palette.GoldLine.WithAlpha(0.05f)), radius: 0)).Gap(3);

    public static Node CloseButton(Action close) => new Node("Close").Size(32).With(new Sketch((canvas, area) =>
    {
        var cross = area.Grow(-10);
        canvas.Line(cross.Position, new Vector2(cross.Right, cross.Bottom), Palette.Faint, 1.8f);
        canvas.Line(new Vector2(cross.Right, cross.Y), new Vector2(cross.X, cross.Bottom), Palette.Faint, 1.8f);
    })).OnClick(close);

    /// <summary>Puts a picture over the text of a question or a detail message.</summary>
    public static Node Illustrated(this Node message, Node picture)
    {
        message.Find("Above")!.Holding(picture).Active = true;
        return message;
    }

    /// <summary>The same with a landscape and a motto.</summary>
    public static Node Illustrated(this Node message, string region, string motto) =>
        message.Illustrated(Banner(region, 104, Heading(motto, 30, Palette.Paper).Outlined().At(Anchor.Left)));

    /// <summary>Shows off a prize over the centred text of a detail message.</summary>
    public static Node Presenting(this Node message, string region, string icon, ItemQuality quality)
    {
        message.First<ScrollView>()!.Node.Centered();
        return message.Illustrated(Banner(region, 124, Tile(icon, Palette.Of(quality), 96)));
    }

    /// <summary>Makes a popup's mask block without closing it.</summary>
    public static Node Modal(this Node popup, float dimming = MaskDimming) => popup.Set<UIBase>(panel => (panel.isFadeClose, panel.fadeAlpha) = (false, dimming));

    /// <summary>Shows or hides a node that goes on running; in a template, says how a panel starts.</summary>
    public static Node Shown(this Node node, bool show)
    {
        (node.Opacity, node.IgnoresPointer) = (show ? 1 : 0, !show);
        return node;
    }

    private static Node Panel<T>(T panel, Func<T, IEnumerable<Node>> body) where T : UIBase => Column().With(panel).With(new CanvasGroup()).Holding(body(panel));
}
