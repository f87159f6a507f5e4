/*
 * A plain list of numbers is the model, and the grid shows it through a limited set of reused
 * cells. Each cell is named after the thing it shows, so a hit test at a point can be compared
 * with what the model says belongs there. Every change goes to the list first and then to the
 * grid, because the fill callback reads the list by index.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class VirtualGridTests : StageFixture
{
    private const int Columns = 3;
    private const float CellHeight = 20, Gap = 4, ViewHeight = 200;

    private readonly List<int> things = [];
    private ScrollView list = null!;
    private VirtualGrid grid = null!;
    /// <summary>
    /// Counts cell fillings, to prove that a small change does not refill the whole view.
    /// </summary>
    private int shown;
    private string? clicked;

    private void Open(int count)
    {
        things.AddRange(Enumerable.Range(0, count));
        var content = VirtualGrid.Create(out grid, Columns, CellHeight, Gap, Cell, (cell, index) =>
        {
            cell.Name = things[index].ToString();
            shown++;
        });
        Show(Block(120, ViewHeight).Clipped().With(new ScrollView(), out list).Holding(content.FillWidth().At(Anchor.TopLeft)));
        grid.Reset(things.Count);
        Frames(1);
    }

    private Node Cell()
    {
        var cell = new Node();
        // The name is read at the time of the click, so a reused cell reports the thing it shows
        // now.
        cell.Attach<Button>().Clicked += () => clicked = cell.Name;
        return cell;
    }

    /// <summary>What lies under each corner of the view's cells is the thing that belongs at that place of the whole list.</summary>
    private void AssertSightMatches()
    {
        var step = CellHeight + Gap;
        // Rows are rounded up and the last has no gap below it: 30,000 things make 10,000 rows of
        // 24, less 4 and 200, so 239,796.
        Assert.Equal(Math.Max(0, ((things.Count + Columns - 1) / Columns * step) - Gap - ViewHeight), list.MaxPosition, 0.01);
        for (var y = 1f; y < ViewHeight; y += step / 2)
        {
            for (var column = 0; column < Columns; column++)
            {
                var (line, within) = ((int)((list.Position + y) / step), (list.Position + y) % step);
                var index = (line * Columns) + column;
                var point = new Vector2((column * 40) + 10, y);
                // A gap or an empty place yields null, as does any node that is not a direct child
                // of the cells' holder.
                var found = Pointer.NodeAt(point) is { } node && node.Parent == grid.Cells ? node.Name : null;
                Assert.Equal(within < CellHeight && index < things.Count ? things[index].ToString() : null, found);
            }
        }
    }

    [Fact]
    public void AHugeListBuildsOnlyWhatIsInSightAndAClickFarDownReachesItsThing()
    {
        Open(30_000);
        var built = grid.Cells.Children.Count;
        Assert.InRange(built, ViewHeight / (CellHeight + Gap) * Columns, 16 * Columns);
        AssertSightMatches();

        Pointer.Move(new Vector2(60, 100));
        Pointer.Wheel(-3);
        Frames(1);
        AssertSightMatches();
        var bar = new Vector2(118, 10);
        Drag(bar, bar + new Vector2(0, 150));
        Frames(1);
        Assert.True(list.Position > list.MaxPosition * 0.7f);
        AssertSightMatches();

        list.ScrollTo(list.MaxPosition);
        Frames(1);
        AssertSightMatches();
        // The point lies in the middle column of the last row, which is full since 30,000 divides
        // by 3, hence the last thing but one.
        Click(Pointer.NodeAt(new Vector2(50, ViewHeight - 10))!);
        Assert.Equal(things[^2].ToString(), clicked);
        Assert.Equal(built, grid.Cells.Children.Count);
    }

    [Fact]
    public void ComingsAndGoingsAnywhereKeepTheSightTrueAndShowOnlyWhatMoved()
    {
        Open(1_000);
        var random = new Random(7);
        var next = things.Count;
        for (var round = 0; round < 300; round++)
        {
            if (round % 25 == 0)
            {
                list.ScrollTo(random.Next((int)list.MaxPosition + 1));
                // The jump fills cells too, so its frame runs before the counter is reset.
                Frames(1);
            }

            shown = 0;
            // The index may equal the count: that is an insertion at the end, while a removal
            // falls through to the default case.
            var index = random.Next(things.Count + 1);
            switch (random.Next(3))
            {
                case 0:
                    things.Insert(index, next++);
                    grid.Inserted(index);
                    break;
                case 1 when index < things.Count:
                    things.RemoveAt(index);
                    grid.Removed(index);
                    break;
                default:
                    grid.Changed(Math.Min(index, things.Count - 1));
                    break;
            }

            Frames(1);
            // At most one row and one more cell may be filled anew; the others must only move.
            Assert.InRange(shown, 0, Columns + 1);
            AssertSightMatches();
        }

        while (things.Count > 0)
        {
            things.RemoveAt(0);
            grid.Removed(0);
        }

        Frames(1);
        // With nothing left to show, the cells remain but are switched off.
        Assert.All(grid.Cells.Children, cell => Assert.False(cell.Active));
        things.Add(next);
        grid.Inserted(0);
        Frames(1);
        AssertSightMatches();
    }
}
