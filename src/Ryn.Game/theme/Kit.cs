namespace Ryn;

/// <summary>The parts that every screen is put together from. This file has the containers.</summary>
public static partial class Kit
{
    public const float Radius = 6;
    private const float Spacing = 10;

    /// <summary>Side by side, each as wide as it needs and centred in height.</summary>
    public static Node Row(params IEnumerable<Node> children) => Container(Flow.Row, children).AlignItems(Align.Center);

    /// <summary>One below the other, each stretched to the column's width unless it has its own.</summary>
    public static Node Column(params IEnumerable<Node> children) => Container(Flow.Column, children).AlignItems(Align.Stretch);

    /// <summary>One over the other, centred unless placed with At.</summary>
    public static Node Stack(params IEnumerable<Node> children) => Container(Flow.Stack, children);

    public static Node Wrap(params IEnumerable<Node> children) => Container(Flow.Wrap, children);

    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node { Flow = Flow.Grid, Columns = columns, Spacing = Spacing }.Holding(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => new Node().Fill();

    public static Node Divider() => new Node().Height(1).FillWidth().Boxed(Palette.Line, radius: 0);

    /// <summary>A raised column that groups what belongs together.</summary>
    public static Node Card(params IEnumerable<Node> children) => Column(children).Gap(8).Pad(12).Boxed(Palette.Raised, Palette.Line);

    /// <summary>A sunken column, for logs and long descriptions.</summary>
    public static Node Well(params IEnumerable<Node> children) => Column(children).Gap(8).Pad(12).Boxed(Palette.Night, Palette.Line);

    /// <summary>As tall as its content up to MaxHeight, or as tall as Height or FillHeight make it; the rest scrolls.</summary>
    public static Node Scroll(Node content) => new Node()
        .Clipped().Pad(0, 0, 9, 0).With(new ScrollView { Bar = Palette.GoldLine }).Holding(content.FillWidth().At(Anchor.TopLeft));

    /// <summary>A scrolling list or grid that takes the free room and says so when it is empty. Rows go into <paramref name="content"/>.</summary>
    public static Node List(out Node content, string whenEmpty, int columns = 1, float gap = 8)
    {
        content = (columns == 1 ? Column() : Grid(columns)).Gap(gap);
        return Scroll(content).Fill().With(new EmptyNote(content, whenEmpty));
    }

    /// <summary>A list that stays scrolled to its newest line.</summary>
    public static Node LogList(out Node lines, string whenEmpty, float gap = 0) =>
        List(out lines, whenEmpty, gap: gap).Set<ScrollView>(view => view.FollowsEnd = true);

    /// <summary>Drops the oldest lines of a log that has more than <paramref name="count"/>.</summary>
    public static void KeepNewest(this Node lines, int count)
    {
        foreach (var line in lines.Children.SkipLast(count).ToList())
            line.Destroy();
    }

    /// <summary>Gives any node a ground and a frame, behind whatever it shows.</summary>
    public static Node Boxed(this Node node, Brush fill, Color border = default, float radius = Radius, float borderWidth = 1)
    {
        var box = node.GetOrNull<Box>() ?? node.Attach<Box>();
        (box.Fill, box.Border, box.Radius, box.BorderWidth) = (fill, border, radius, borderWidth);
        return node;
    }

    /// <summary>The ground of a row or card that takes on the colour of what it shows.</summary>
    public static Node Washed(this Node node, Color color) => node.Boxed(Brush.Across(Palette.Raised.Mix(color, 0.2f), Palette.Raised), Palette.Line);

    /// <summary>Frames a boxed node in gold while it is the chosen one.</summary>
    public static void Mark(this Node node, bool isChosen)
    {
        var box = node.Get<Box>();
        (box.Border, box.BorderWidth) = isChosen ? (Palette.Gold, 2) : (Palette.Line, 1);
    }

    /// <summary>Keeps clicks on a boxed node from what lies behind it.</summary>
    public static Node Blocking(this Node node) => node.Set<Box>(box => box.BlocksPointer = true);

    private static Node Container(Flow flow, IEnumerable<Node> children) => new Node { Flow = flow, Spacing = Spacing }.Holding(children);
}
