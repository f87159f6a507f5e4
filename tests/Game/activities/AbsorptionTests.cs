/*
 * Tests the absorbing of fragments, which takes twelve hours of game time and then pays
 * experience. The constructor gives 12 fragments and starts one, so each test begins with one
 * running and 11 in the bag. Absorb needs the tab that OpenTab brings up.
 */
namespace Ryn.Tests;

public sealed class AbsorptionTests : GameTest
{
    private const string Fragment = "野狼挂机卡";

    public AbsorptionTests()
    {
        ItemMgr.AddItem(Fragment, 12, false);
        OpenTab();
        Absorb();
    }

    private static List<AbsorbData> Running => GameData.playerData.AbsorbList;

    [Fact]
    public void AFragmentFinishesWhileTheGameIsClosedAndPaysOnce()
    {
        Assert.Equal(11, ItemMgr.GetItemNum(Fragment));
        Assert.Equal(TimeSpan.FromHours(12), Running[0].EndTime - Running[0].CreateTime);
        Assert.False(game.CanClick("领取"));

        game.Resume(TimeSpan.FromHours(12.1));
        // Coming back may put a report on top, which has to go before the tab can be opened.
        game.Shown<UIDetailMessage>().LastOrDefault()?.ClosePanel();
        OpenTab();
        // Read after the return, so experience gained by the absence itself does not count as the
        // fragment's pay.
        var before = GameData.RTData.Exp;
        game.Click("领取");
        Assert.Equal(ItemMgr.GetItem(Fragment)!.Effect[0].To, GameData.RTData.Exp - before, 0.1f);
        Assert.Empty(Running);
        Assert.False(game.Sees("可得Exp"));
    }

    [Fact]
    public void CardsShortenTheWaitOnlyWhenThePlayerHasThem()
    {
        var end = Running[0].EndTime;
        // Without cards neither button may move the end time.
        game.Click("加速");
        game.Click("完成");
        Assert.Equal(end, Running[0].EndTime);

        ItemMgr.AddItem("挂机加速卡", 2, false);
        ItemMgr.AddItem("挂机完成卡", 1, false);
        game.Click("加速");
        game.Click("加速");
        // Two cards take off two hours, one hour each.
        Assert.Equal(end.AddHours(-2), Running[0].EndTime);
        game.Click("完成");
        Assert.True(game.CanClick("领取"));
        Assert.Equal(0, ItemMgr.GetItemNum("挂机加速卡") + ItemMgr.GetItemNum("挂机完成卡"));
    }

    [Fact]
    public void AnEleventhWaitsUntilOneIsCollected()
    {
        // Starts at 1 because the constructor already began one; with ten running, 2 fragments are
        // left.
        for (var i = 1; i < AbsorbPiecePanel.MaxNum; i++)
            Absorb();
        game.Click("添加碎片");
        Assert.Contains("最多可同时吸收10个碎片！", game.Messages);
        Assert.Empty(game.Shown<SelectList>());

        game.PassTime(TimeSpan.FromHours(12));
        game.Step(3);
        // Collecting one frees a place for another, so ten run again and 1 fragment is left.
        game.Click("领取");
        Absorb();
        Assert.Equal((10, 1), (Running.Count, ItemMgr.GetItemNum(Fragment)));
    }

    private void OpenTab()
    {
        game.Click("修炼");
        game.Click("吸收");
    }

    private void Absorb()
    {
        game.Click("添加碎片");
        game.Click("选择", game.Top<SelectList>().Content);
    }
}
