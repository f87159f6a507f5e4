/*
 * Tests the unattended fishing, mining and herb gathering jobs, which are paid for with a tool and
 * collected by opening the same panel again after their time. Start gives the tool and picks it,
 * and Held adds up all items of one category, since the draws decide which of them come.
 */
namespace Ryn.Tests;

public sealed class AutoGatheringTests : GameTest
{
    [Theory]
    [InlineData(0, "高级鱼饵", 10, 10, "海鲜", "自动钓鱼收获")]
    [InlineData(1, "中级矿车", 1, 2, "矿石", "自动采矿收获")]
    [InlineData(2, "初级铲子", 1, 1, "药材", "自动采药收获")]
    public void AJobRipensWhileTheGameIsClosedAndPaysOnce(int kind, string tool, int minutes, int draws, string category, string title)
    {
        Start(kind, tool);
        Assert.Equal(0, ItemMgr.GetItemNum(tool));
        // Two seconds short of the end; the five seconds below then carry the job past it while
        // the game is closed.
        game.PassTime(TimeSpan.FromSeconds(minutes * 60 - 2));
        Open(kind);
        Assert.Equal("未完成！", game.Messages[^1]);

        game.Resume(TimeSpan.FromSeconds(5));
        // Fixes the random draws, so the yield is the same in every run.
        game.Draws.Always = 0;
        Open(kind);
        Assert.True(game.Sees(title));
        Assert.Equal(draws, Held(category));

        // The job is gone after paying, so opening again offers the tools and adds nothing.
        Open(kind);
        Assert.True(game.Sees("选择工具（如没有请去购买）"));
        Assert.Equal(draws, Held(category));
    }

    [Fact]
    public void TheKindsRunSideBySide()
    {
        Start(0, "高级鱼饵");
        Start(1, "初级矿车");
        game.PassTime(TimeSpan.FromMinutes(1));
        Open(0);
        Open(1);
        Assert.Equal(0, Held("海鲜"));
        // The draws are left random here, so the ore is checked by range. The fishing job needs
        // ten minutes and has nothing to give yet.
        Assert.InRange(Held("矿石"), 1, 4);
    }

    private static int Held(string category) =>
        GameData.internalData.Items.Where(item => item.Kind == category).Sum(item => ItemMgr.GetItemNum(item.Id));

    private static void Open(int kind) => GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(kind, auto: true);

    private void Start(int kind, string tool)
    {
        ItemMgr.AddItem(tool, false);
        Open(kind);
        game.ClickBeside(tool, "选择");
    }
}
