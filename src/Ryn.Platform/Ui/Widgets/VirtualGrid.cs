namespace Ryn.Platform;

/// <summary>
/// A grid of equally tall cells in a scroll view that holds cells only for the lines in sight, with one to spare above and below, and
/// hands them on to other things as it scrolls: a list of ten thousand costs what a list of fifty does. Its owner keeps the things and
/// says what became of them; the grid is as tall as all of them would be, so the scroll bar, the wheel and dragging behave as before.
/// </summary>
public sealed class VirtualGrid : Widget
{
    private const int SpareLines = 1;

    private readonly Func<Node> make;
    private readonly Action<Node, int> bind;
    private readonly int columns;
    private readonly float cellHeight, gap;
    private readonly Node before = new("Before"), after = new("After");
    private ScrollView? view;

    // The cells stand for the things from firstLine on, in order; those past the last thing are switched off.
    private int count, firstLine;

    private VirtualGrid(int columns, float cellHeight, float gap, Func<Node> make, Action<Node, int> bind)
    {
        (this.columns, this.cellHeight, this.gap, this.make, this.bind) = (Math.Max(1, columns), cellHeight, gap, make, bind);
        Cells = new Node("Cells") { Flow = Flow.Grid, Columns = this.columns, Spacing = gap };
    }

    /// <summary>Holds the cells in sight; none of them is active when there is nothing to show.</summary>
    public Node Cells { get; }

    protected internal override bool NeedsSteps => true;

    private float LineStep => cellHeight + gap;

    private int Lines => (count + columns - 1) / columns;

    private int First => firstLine * columns;

    /// <summary>
    /// A node as tall as the cells of all the things would be. <paramref name="make"/> builds a cell, which the grid makes
    /// <paramref name="cellHeight"/> tall; <paramref name="bind"/> shows the thing of an index on a cell, for the first time or again.
    /// </summary>
    public static Node Create(out VirtualGrid grid, int columns, float cellHeight, float gap, Func<Node> make, Action<Node, int> bind)
    {
        grid = new VirtualGrid(columns, cellHeight, gap, make, bind);
        var node = new Node { Flow = Flow.Column }.Holding(grid.before, grid.Cells, grid.after);
        node.Attach(grid);
        return node;
    }

    /// <summary>Everything may have changed: the cells in sight show the things at their places again.</summary>
    public void Reset(int things)
    {
        count = Math.Max(0, things);
        firstLine = Math.Min(firstLine, Math.Max(0, Lines - 1));
        for (var i = 0; i < Cells.Children.Count; i++)
            Show(i);
        Resize();
        Track();
    }

    /// <summary>The thing at an index changed.</summary>
    public void Changed(int index)
    {
        if (index >= First && index < First + Cells.Children.Count)
            Show(index - First);
    }

    /// <summary>A thing came in at an index, and those from there on moved one place on.</summary>
    public void Inserted(int index)
    {
        count++;
        if (Cells.Children.Count > 0 && index < First + Cells.Children.Count)
        {
            // The last cell goes where the newcomer is seen; the others keep their things, each now one place further on.
            var place = Math.Max(0, index - First);
            Cells.Children[^1].MoveTo(place);
            Show(place);
        }

        Resize();
    }

    /// <summary>The thing at an index left, and those after it moved one place back.</summary>
    public void Removed(int index)
    {
        count--;
        if (Cells.Children.Count > 0 && index < First + Cells.Children.Count)
        {
            // The cell of the thing that left, or the first one if it lay above, goes to the end for whatever now comes last.
            var cell = Cells.Children[Math.Max(0, index - First)];
            cell.MoveToFront();
            Show(Cells.Children.Count - 1);
        }

        Resize();
    }

    protected override void OnCreate() => view = Node.Parent?.Nearest<ScrollView>();

    protected override void OnFrame() => Track();

    // The first arrangement, and any that changes the room, settles the cells before the picture is painted.
    protected internal override void OnArranged()
    {
        if (Track())
            Node.Arrange(Node.Bounds);
    }

    /// <summary>Gives the cells to the lines in sight; true when anything changed.</summary>
    private bool Track()
    {
        // A tab that is not chosen is only made transparent, and wants no cells until it is.
        if (view is null || Node.Bounds.Width <= 0 || !Node.IsVisible)
            return false;
        var window = view.Node.ScreenBounds;
        var top = window.Y - Node.ScreenBounds.Y;
        var (from, to) = (Math.Max(0, top), Math.Min(Node.Bounds.Height, top + window.Height));
        if (count == 0 || to <= from)
            return false;

        var held = Cells.Children.Count / columns;
        var wanted = Math.Min(Lines, (int)(to / LineStep) - (int)(from / LineStep) + 1 + 2 * SpareLines);
        var lines = Math.Max(held, wanted);
        var first = Math.Clamp((int)MathF.Floor(from / LineStep) - SpareLines, 0, Math.Max(0, Lines - lines));
        if (first == firstLine && lines == held)
            return false;

        var moved = first - firstLine;
        firstLine = first;
        if (lines > held)
        {
            for (var i = held * columns; i < lines * columns; i++)
                Cells.Add(make()).Vertical = new Extent(cellHeight);
            for (var i = 0; i < Cells.Children.Count; i++)
                Show(i);
        }
        else if (Math.Abs(moved) < lines)
        {
            // Only the lines that come into sight are shown again; those that stay keep their cells.
            var shift = Math.Abs(moved) * columns;
            for (var i = 0; i < shift; i++)
            {
                if (moved > 0)
                    Cells.Children[0].MoveToFront();
                else
                    Cells.Children[^1].MoveTo(0);
            }

            for (var i = 0; i < shift; i++)
                Show(moved > 0 ? Cells.Children.Count - shift + i : i);
        }
        else
        {
            for (var i = 0; i < Cells.Children.Count; i++)
                Show(i);
        }

        Resize();
        return true;
    }

    private void Show(int place)
    {
        var (cell, index) = (Cells.Children[place], First + place);
        cell.Active = index < count;
        if (cell.Active)
            bind(cell, index);
    }

    /// <summary>The room above and below the cells, so that the grid is as tall as all the things' cells would be.</summary>
    private void Resize()
    {
        var shown = Math.Max(0, Math.Min(count - First, Cells.Children.Count));
        var whole = Lines * LineStep - gap;
        var middle = shown > 0 ? (shown + columns - 1) / columns * LineStep - gap : 0;
        var above = shown > 0 ? firstLine * LineStep : 0;
        before.Vertical = new Extent(above);
        after.Vertical = new Extent(Math.Max(0, whole - above - middle));
    }
}
