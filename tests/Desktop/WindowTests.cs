/*
 * Drives the built program on a virtual display: its title picture and resizing, the lock on its
 * data folder, and its refusal to start without a display. RealWindow owns the display and folder,
 * while extra GameProcess runs borrow them.
 */
namespace Ryn.Tests.Desktop;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests
{
    [WindowFact]
    public void TheWindowShowsTheTitlePictureFollowsAResizeAndClosesCleanly()
    {
        using var window = new RealWindow();
        window.Start();
        Assert.Equal("霜桥问月录", window.Title);
        window.WaitUntil(() => window.Screenshot().ColorsIn(0, 0, 1280, 720) > 500, "the title picture");

        window.Resize(1600, 1000);
        // At 1600 wide the 1280x720 picture grows by 1.25 to 1600x900. That leaves 100 of 1000
        // rows, 50 above and 50 below, so the top 49 rows hold one colour.
        window.WaitUntil(() => window.Screenshot().ColorsIn(1300, 50, 300, 900) > 50, "the picture to fill the wider window");
        Assert.Equal(1, window.Screenshot().ColorsIn(0, 0, 1600, 49));

        var (code, errors) = window.Close();
        Assert.Equal(0, code);
        Assert.DoesNotContain("error:", errors);
    }

    [WindowFact]
    public void ADataFolderServesOneGameAtATime()
    {
        using var window = new RealWindow();
        window.Start();
        using (var second = new GameProcess(window.Display.Name, ["--DataDir", window.DataDir]))
            LaunchTests.AssertRefused(second, "already running");

        VirtualDisplay.Terminate(window.Game.Id);
        Assert.Equal(0, window.Game.WaitForExit().Code);
        // Starting again on the same folder shows that the terminated game left no lock behind.
        window.Start();
        Assert.Equal(0, window.Close().Code);
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSo()
    {
        using var window = new RealWindow();
        using var game = new GameProcess(display: null, ["--DataDir", window.DataDir]);
        LaunchTests.AssertRefused(game, "no display");
    }
}
