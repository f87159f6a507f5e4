/*
 * Pointer input is played against small layouts, and the outcome is read from one click counter
 * and the state of the controls. Show anchors each layout at the top left, so the literal points
 * in the tests are also positions within the layout.
 */
namespace Ryn.Tests;

[Collection(StageCollection.Name)]
public sealed class PointerTests : StageFixture
{
    private int clicks;

    [Fact]
    public void ACoverBlocksEvenUnseenUntilItsGroupLetsClicksThrough()
    {
        var button = Show(Counter());
        Show(Block(200, 200).With(new Box { BlocksPointer = true }).With(new CanvasGroup(), out var cover));
        cover.Alpha = 0;
        Click(button);
        Assert.Equal(0, clicks);
        cover.BlocksClicks = false;
        Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AClickBubblesToTheNearestButtonAndMustEndOnIt()
    {
        // The icon takes the pointer but has no button, so the click goes to the inner counter and
        // not on to the outer one.
        var icon = Block(10, 10).With(new Box { BlocksPointer = true });
        Show(Counter().Size(300).Holding(Counter().Holding(icon)));
        Click(icon);
        Drag(icon.ScreenBounds.Center, new Vector2(5));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsInsteadOfClickingAndClipsItsRows()
    {
        var rows = Flowing(Flow.Column, Counter(), Counter(), Counter(), Counter()).At(Anchor.Top);
        Show(Block(100, 100).Clipped().With(new ScrollView(), out var list).Holding(rows));
        // Four rows of 50 in a view of 100 put the last row's centre at 175, where it is clipped
        // away and cannot be clicked.
        Click(rows.Children[3]);
        Drag(new Vector2(20, 40), new Vector2(20, 10));
        Assert.Equal((0, 30f), (clicks, list.Position));
        Pointer.Wheel(-9);
        // A move of 3 is still a click, and the list stays at its end, 100.
        Drag(new Vector2(20, 70), new Vector2(20, 73));
        Assert.Equal((1, 100f), (clicks, list.Position));

        list.FollowsEnd = true;
        rows.Add(Counter());
        Frames(1);
        // Five rows make 250, less the view of 100.
        Assert.Equal(150, list.Position);
        list.Reveal(rows.Children[1]);
        Assert.Equal(50, list.Position);
        rows.Destroy();
        Frames(1);
        Assert.Equal(0, list.Position);
    }

    [Fact]
    public void ExactlyOneToggleOfAGroupStaysOn()
    {
        var group = new ToggleGroup();
        Show(Flowing(Flow.Row,
            Block(40, 40).With(new Toggle { Group = group, IsOn = true }, out var first),
            Block(40, 40).With(new Toggle { Group = group }, out var second)));
        second.Changed += _ => clicks++;
        Click(second.Node);
        // Clicking the toggle that is already on changes nothing, so Changed is raised once.
        Click(second.Node);
        Assert.Equal((false, true, 1), (first.IsOn, second.IsOn, clicks));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsBounds()
    {
        Show(Block(118, 20).With(new Slider { Max = 10, WholeNumbers = true }, out var slider));
        Drag(new Vector2(10), new Vector2(41, 300));
        Assert.Equal(3, slider.Value);
        Drag(new Vector2(10), new Vector2(900, 10));
        Assert.Equal(10, slider.Value);
        slider.Max = 4;
        Assert.Equal(4, slider.Value);
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    private Node Counter() => Block(100, 50).With(new Button()).Set<Button>(button => button.Clicked += () => clicks++);
}
