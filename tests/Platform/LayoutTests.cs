/*
 * Checks where the layout puts nodes and how large it makes them, and that frames without a
 * visible change cost neither memory nor paint. Trees are built with the fixture's helpers and
 * shown, then their bounds are read or frames are run and Stage.NeedsPaint is asked.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class LayoutTests : StageFixture
{
    [Theory]
    [InlineData(Flow.Row, 105, 5, 30)]
    [InlineData(Flow.Column, 5, 65, 90)]
    [InlineData(Flow.Grid, 10, 35, 60)]
    [InlineData(Flow.Wrap, 5, 35, 60)]
    [InlineData(Flow.Stack, 40, 5, 30)]
    public void FlowsPlaceTheirActiveChildrenAndFitThem(Flow flow, float x, float y, float height)
    {
        // Padding 5 and gap 10 in a width of 120 leave 110 inside. The row puts the third block at
        // 5 + 2 × 50 = 105 and lets it stick out. The grid has two cells of 50 and centres a block
        // of 40 in its cell, hence x = 10. Wrap needs 140 for three blocks and so starts a second
        // line at y = 35.
        var last = Block(40, 20);
        var parent = Flowing(flow, Block(40, 20), Block(99, 99).Inactive(), Block(40, 20), last).Width(120).Pad(5).Gap(10);
        parent.Columns = 2;
        Show(parent);
        Assert.Equal((new Rect(x, y, 40, 20), height), (last.Bounds, parent.Bounds.Height));
    }

    [Fact]
    public void FreeRoomIsSharedAndFloatingNodesStayOutOfIt()
    {
        // The fixed block leaves 80, shared 1 to 3, so the wide node gets 60 from x = 40. The
        // badge takes no share and sits 2 inside the corner: 100 - 10 - 2 = 88.
        var (wide, badge) = (new Node().FillWidth(3).FillHeight(), Block(10, 10).Float(Anchor.BottomRight, -2, -2));
        Show(Flowing(Flow.Row, Block(20, 50), badge, new Node().FillWidth(), wide).Width(100));
        Assert.Equal(new Rect(40, 0, 60, 50), wide.Bounds);
        Assert.Equal(new Rect(88, 38, 10, 10), badge.Bounds);
    }

    [Fact]
    public void ALongTextWrapsAndLeavesItsNeighbourRoom()
    {
        // The button's two characters keep 40 of the 100, which leaves 60, or three characters a
        // line.
        var row = Show(Flowing(Flow.Row, Paragraph("一二三四五六七", out var text), Paragraph("确定", out var button)).Width(100));
        Assert.Equal(["一二三", "四五六", "七"], text.Lines);
        Assert.Equal(new Rect(60, 0, 40, 20), button.Node.Bounds);
        Assert.Equal(60, row.Bounds.Height);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangedTextMovesWhatIsBelowIt(bool activeMeanwhile)
    {
        var (group, below) = (Flowing(Flow.Column, Paragraph("一", out var text)), Block(10, 10));
        Show(Flowing(Flow.Column, group, below).Width(60));
        // When the group is switched off, the text changes unseen, and its new height of two lines
        // must still count once the group is back.
        group.Active = activeMeanwhile;
        Frames(1);
        text.Value = "一二三四";
        Frames(1);
        group.Active = true;
        Frames(1);
        Assert.Equal((40, 40), (text.Node.Bounds.Height, below.Bounds.Y));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothingAndLeavesNothingToPaint()
    {
        var panel = Show(Flowing(Flow.Column, Paragraph("霜桥", out var text), Block(90, 30).With(new InputField())).With(new Button()));
        text.Every(60, 60, () => { });
        Pointer.Move(panel.ScreenBounds.Center);
        Paint();
        // These frames let first-time work finish before the allocation count is read.
        Frames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Stage.NeedsPaint);
        text.Color = Color.Black;
        Assert.True(Stage.NeedsPaint);
    }

    [Fact]
    public void ChangesInHiddenSubtreesPaintNothing()
    {
        // One text is inactive, the other sits under a transparent parent, and neither may ask for
        // a painting.
        var inactive = Show(Paragraph("一", out var first).Inactive());
        Show(new Node().Transparent().Holding(Paragraph("一", out var second)));
        Paint();
        (first.Value, second.Value, inactive.Opacity) = ("一二", "一二", 0.5f);
        Frames(1);
        Assert.False(Stage.NeedsPaint);
    }
}
