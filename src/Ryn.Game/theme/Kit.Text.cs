namespace Ryn;

// Texts.
public static partial class Kit
{
    public const float BodySize = 17;
    public const float SmallSize = 15;

    /// <summary>Text that does not wrap; it shrinks if its room is too narrow.</summary>
    public static Node Label(string text = "", Color? color = null, float size = BodySize) =>
        new Node().With(new Text { Value = text, Style = new TextStyle(size, color ?? Palette.Paper) });

    public static Node Label(out Text text, Color? color = null, float size = BodySize) => Label("", color, size).Out(out text);

    /// <summary>Text that wraps.</summary>
    public static Node Paragraph(string text = "", Color? color = null, float size = BodySize) =>
        Label(text, color, size).Set<Text>(label => (label.Wraps, label.LineSpacing) = (true, 1.5f));

    public static Node Paragraph(out Text text, Color? color = null, float size = BodySize) => Paragraph("", color, size).Out(out text);

    /// <summary>Small faint text that wraps: hints and second lines.</summary>
    public static Node Note(string text = "") => Paragraph(text, Palette.Faint, SmallSize);

    public static Node Note(out Text text) => Note().Out(out text);

    /// <summary>The same on one line: captions and small figures.</summary>
    public static Node Footnote(string text = "") => Label(text, Palette.Faint, SmallSize);

    public static Node Footnote(out Text text) => Footnote().Out(out text);

    /// <summary>A name over a short hint, filling the rest of a tile that leads somewhere.</summary>
    public static Node Signpost(string caption, string hint) => Column(Label(caption, size: 20), Label(hint, Palette.Faint, 14)).Gap(3).FillWidth();

    public static Node Heading(string text = "", float size = 26, Color? color = null) =>
        new Node().With(new Text { Value = text, Style = new TextStyle(size, color ?? Palette.Gold, Face.Brush) });

    public static Node Heading(out Text text, float size = 26, Color? color = null) => Heading("", size, color).Out(out text);

    /// <summary>A small heading with a rule after it, and room for something at the rule's end.</summary>
    public static Node Section(string title, params IEnumerable<Node> trailing) => Row([Heading(title, size: 20), Divider(), .. trailing]);

    /// <summary>A faint caption with its value at the far end.</summary>
    public static Node Stat(string caption, out Text value) => Row(Label(caption, Palette.Faint, 16), Label(out value, size: 16).FillWidth().RightAligned());

    public static Node FontSize(this Node node, float size) => node.Set<Text>(text => text.Style = text.Style with { Size = size });

    public static Node Centered(this Node node) => node.Set<Text>(text => text.Alignment = Anchor.Center);

    public static Node RightAligned(this Node node) => node.Set<Text>(text => text.Alignment = Anchor.Right);

    /// <summary>For text over a picture or a bar.</summary>
    public static Node Outlined(this Node node) => node.Set<Text>(text => text.Outline = Palette.Night.WithAlpha(0.75f));

    /// <summary>For what other players wrote: tags in it are shown, not obeyed.</summary>
    public static Node Literal(this Node node) => node.Set<Text>(text => text.IsLiteral = true);

    public static Node Tip(this Node node, string text) => node.With(new UIShowSmallTips { tipStr = text });
}
