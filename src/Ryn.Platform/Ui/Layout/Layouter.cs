/*
 * Measures and places the children of a node according to its Flow. Measure and Arrange both go
 * through Run, so one routine per flow does the sums for both; only with place set does it hand
 * out rectangles. Each routine asks the children's own Measure for a size at a given width and
 * returns the size that the children want together, and the children's Arrange receives the final
 * rectangle, relative to the parent.
 */
namespace Ryn.Platform;

/// <summary>Places a node's children. Widths are handed down and heights come back up, so that wrapped text gets the room it needs.</summary>
internal static class Layouter
{
    /// <summary>The size of the children when they have that much width.</summary>
    public static Vector2 Measure(Node node, float width)
    {
        if (node.Children.Count == 0)
            return Vector2.Zero;
        // The height is not known yet and is passed as 0; the routines use it only for placing,
        // never for the size they return.
        return Run(node, new Rect(0, 0, width, 0), place: false);
    }

    public static void Arrange(Node node)
    {
        if (node.Children.Count == 0)
            return;
        Run(node, node.ContentArea, place: true);
        // Floating children are left out of the flow and placed last, against the node's whole
        // bounds instead of its content area. Unless they fill its width they may be as wide as
        // the stage.
        foreach (var child in node.Children)
            if (child is { Active: true, Floats: true })
                PlaceAnchored(child, new Rect(Vector2.Zero, node.Bounds.Size), child.Horizontal.Fills ? node.Bounds.Width : Stage.Size.X);
    }

    private static Vector2 Run(Node node, Rect area, bool place)
    {
        var items = node.Children.Where(static child => child is { Active: true, Floats: false }).ToArray();
        // The routines below rely on at least one item: the gaps would be negative without any,
        // and Max would throw.
        if (items.Length == 0)
            return Vector2.Zero;
        return node.Flow switch
        {
            Flow.Row => Row(node, items, area, place),
            Flow.Column => Column(node, items, area, place),
            Flow.Grid => Grid(node, items, area, place),
            Flow.Wrap => Wrap(node, items, area, place),
            _ => Stack(items, area, place),
        };
    }

    private static Vector2 Stack(Node[] items, Rect area, bool place)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
        {
            size = Vector2.Max(size, item.Measure(area.Width));
            if (place)
                PlaceAnchored(item, area, area.Width);
        }

        return size;
    }

    private static void PlaceAnchored(Node item, Rect area, float maxWidth)
    {
        var size = item.Measure(maxWidth);
        if (item.Horizontal.Fills)
            size.X = item.Horizontal.Limit(area.Width);
        if (item.Vertical.Fills)
            size.Y = item.Vertical.Limit(area.Height);
        // Without a pivot of its own, the item's anchor point is laid on the same point of the
        // area: in 200 units, an item 50 wide starts at 75 for an anchor of 0.5 and at 150 for 1,
        // flush with the edge.
        var corner = area.Position + area.Size * item.AnchorPoint - size * (item.Pivot ?? item.AnchorPoint) + item.Offset;
        item.Arrange(new Rect(Vector2.Round(corner), size));
    }

    private static Vector2 Row(Node row, Node[] items, Rect area, bool place)
    {
        // Fixed widths are served first, then content widths from the narrowest up, so that a long text wraps instead of pushing a button out.
        var gaps = row.Spacing * (items.Length - 1);
        // Fixed widths are taken off here at once, which is why the loop below does not subtract
        // them again.
        var free = area.Width - gaps - items.Sum(static item => item.Horizontal.Fixed ?? 0);
        var widths = new float[items.Length];
        for (var i = 0; i < items.Length; i++)
            widths[i] = items[i].Horizontal.Fills ? 0 : items[i].Measure(free).X;
        // With 290 free, a button of 80 and a text of 250, the button goes first and leaves 210;
        // the text no longer fits and is measured again at 210.
        foreach (var i in Enumerable.Range(0, items.Length).OrderBy(i => widths[i]).ToArray())
        {
            if (items[i].Horizontal.Fills)
                continue;
            if (widths[i] > free)
                widths[i] = items[i].Measure(free).X;
            if (items[i].Horizontal.Fixed is null)
                free -= widths[i];
        }

        var shares = items.Sum(static item => item.Horizontal.Share);
        // Filling items split what is left by share: 120 among shares of 1 and 2 gives 40 and 80,
        // before their limits. In an overfull row they fall back to their Min.
        for (var i = 0; i < items.Length; i++)
            if (items[i].Horizontal is { Fills: true } extent)
                widths[i] = extent.Limit(Math.Max(0, free) * extent.Share / shares);

        // Room that a Max left unused counts as free here and moves the row by its alignment.
        var x = area.X + Lead(row.MainAlign, area.Width - gaps - widths.Sum());
        var wanted = new Vector2(gaps, 0);
        for (var i = 0; i < items.Length; i++)
        {
            // Measured again at the final width, since a narrower text is taller.
            var size = items[i].Measure(widths[i]);
            wanted = new Vector2(wanted.X + size.X, Math.Max(wanted.Y, size.Y));
            var height = Across(items[i].Vertical, row.CrossAlign, size.Y, area.Height);
            if (place)
                items[i].Arrange(new Rect(MathF.Round(x), MathF.Round(area.Y + Lead(row.CrossAlign, area.Height - height)), widths[i], height));
            x += widths[i] + row.Spacing;
        }

        return wanted;
    }

    private static Vector2 Column(Node column, Node[] items, Rect area, bool place)
    {
        var gaps = column.Spacing * (items.Length - 1);
        var sizes = Array.ConvertAll(items, item => item.Measure(area.Width));
        // Filling items count with their content height here, although placing gives them a share
        // of the free height instead.
        var wanted = new Vector2(sizes.Max(static size => size.X), gaps + sizes.Sum(static size => size.Y));
        if (!place)
            return wanted;

        var free = area.Height - gaps - items.Select((item, i) => item.Vertical.Fills ? 0 : sizes[i].Y).Sum();
        var shares = items.Sum(static item => item.Vertical.Share);
        // Once any item fills, the column starts at the top, even if a Max leaves room over. The
        // division by shares below is reached only for a filling item, so shares is not 0 there.
        var y = area.Y + (shares > 0 ? 0 : Lead(column.MainAlign, free));
        for (var i = 0; i < items.Length; i++)
        {
            var extent = items[i].Vertical;
            var height = extent.Fills ? extent.Limit(Math.Max(0, free) * extent.Share / shares) : sizes[i].Y;
            var width = Across(items[i].Horizontal, column.CrossAlign, sizes[i].X, area.Width);
            items[i].Arrange(new Rect(MathF.Round(area.X + Lead(column.CrossAlign, area.Width - width)), MathF.Round(y), width, height));
            y += height + column.Spacing;
        }

        return wanted;
    }

    private static Vector2 Grid(Node grid, Node[] items, Rect area, bool place)
    {
        // Rounded down so that the cells never outgrow the area: 310 wide with 3 columns and a
        // spacing of 10 gives cells of 96. Columns must be at least 1, or Chunk throws.
        var cell = MathF.Floor((area.Width - grid.Spacing * (grid.Columns - 1)) / grid.Columns);
        var y = 0f;
        foreach (var line in items.Chunk(grid.Columns))
        {
            var height = line.Max(item => item.Measure(cell).Y);
            for (var i = 0; place && i < line.Length; i++)
            {
                // An item takes the whole cell unless Fixed or Max makes it narrower, and is then
                // centred in it.
                var width = line[i].Horizontal.Limit(cell);
                var x = area.X + i * (cell + grid.Spacing) + (cell - width) / 2;
                line[i].Arrange(new Rect(MathF.Round(x), MathF.Round(area.Y + y), width, line[i].Vertical.Limit(height)));
            }

            y += height + grid.Spacing;
        }

        // The spacing added after the last line is taken off again. The grid claims the full width
        // it was offered.
        return new Vector2(area.Width, y - grid.Spacing);
    }

    private static Vector2 Wrap(Node wrap, Node[] items, Rect area, bool place)
    {
        var (cursor, wanted) = (Vector2.Zero, Vector2.Zero);
        foreach (var item in items)
        {
            var size = item.Measure(area.Width);
            // An item too wide for the area stays on its line if it is the first there. The next
            // line starts below the tallest item so far: in 100 units with a spacing of 10, a
            // third item of 40 by 20 goes to (0, 30).
            if (cursor.X > 0 && cursor.X + size.X > area.Width)
                cursor = new Vector2(0, wanted.Y + wrap.Spacing);
            if (place)
                item.Arrange(new Rect(Vector2.Round(area.Position + cursor), size));
            wanted = Vector2.Max(wanted, cursor + size);
            cursor.X += size.X + wrap.Spacing;
        }

        return wanted;
    }

    /// <summary>
    /// Stretching still obeys Fixed, Min and Max, because it goes through Limit.
    /// </summary>
    private static float Across(Extent extent, Align align, float wanted, float room) =>
        extent.Fills || align == Align.Stretch ? extent.Limit(room) : wanted;

    /// <summary>
    /// Free room is negative when the content is too large, so End then starts before the area and
    /// Center overflows equally on both sides.
    /// </summary>
    private static float Lead(Align align, float free) => align switch
    {
        Align.Center => free / 2,
        Align.End => free,
        _ => 0,
    };
}
