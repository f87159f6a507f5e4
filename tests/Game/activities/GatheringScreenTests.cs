/*
 * Opens the fishing and mining panels through their entry screen and plays them up to the moment
 * of interest. Layout is judged by comparing screen rectangles, and emphasis by reading
 * MainButtons between clicks. A tool has to be in the bag first, or the start button has nothing
 * to work with.
 */
namespace Ryn.Tests;

/// <summary>What the gathering panels show around a dig or a cast: where the bar stands, and which button is the red one.</summary>
public sealed class GatheringScreenTests : GameTest
{
    [Theory]
    [InlineData(0, "清风河", "初级鱼竿", "下杆")]
    [InlineData(1, "碎石山", "初级镐子", "下镐")]
    public void TheBarCoversNoneOfThePanelsControls(int kind, string place, string tool, string start)
    {
        ItemMgr.AddItem(tool, false);
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(kind, auto: false);
        game.Click(place);
        var panel = game.Top<GatheringPanel>();
        game.Click(start);
        game.Step();

        var bar = game.Top<MyProcess>().Node.First<Slider>()!.Node.Parent!.ScreenBounds;
        var covered = game.Shown<Button>(panel.Node).Where(button => Overlaps(bar, button.Node.ScreenBounds)).Select(button => button.Caption);
        Assert.Empty(covered);
        // Without this the empty list above would also pass for a bar that lies outside the panel.
        Assert.True(Overlaps(bar, panel.Node.ScreenBounds));
    }

    [Fact]
    public void FishingMakesRedTheButtonThatCanAct()
    {
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(0, auto: false);
        game.Click("清风河");
        Assert.Empty(game.MainButtons);

        ItemMgr.AddItem("初级鱼竿", false);
        game.Step();
        Assert.Equal(["下杆"], game.MainButtons);
        game.Click("下杆");
        Assert.Empty(game.MainButtons);
        game.Run(1.3f);
        Assert.Equal(["收杆"], game.MainButtons);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
