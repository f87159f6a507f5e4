/*
 * Checks three parts of the main screen: the locked world tab, the loading screen, and a tab whose
 * content depends on events. The tests work through clicks, through frames run until the screen is
 * gone, and through panel events sent by hand.
 */
namespace Ryn.Tests;

public sealed class MainScreenTests : GameTest
{
    [Theory]
    [InlineData(MissionState.ACCEPTED, true)]
    [InlineData(MissionState.COMPLETED, false)]
    public void TheWorldTabOpensWithItsMission(MissionState state, bool isLocked)
    {
        GameData.playerData.Missions["失落的矿洞"] = new MissionSave { Name = "失落的矿洞", MissionState = state };
        game.Click("主页");
        game.Click("世界");
        // When the tab is locked, the click leaves the home page and its 设置 button in place and
        // gives the reason.
        Assert.Equal((isLocked, isLocked), (game.CanClick("设置"), game.Messages.Contains("完成主线任务:失落的矿洞后解锁")));
    }

    [Fact]
    public void TheLoadingScreenJumpsToFullAndEndsWithItsScene()
    {
        var loading = GameManager.Open<UILoading>("Loading");
        var figure = loading.Node.All<Text>().Last();
        List<string> shown = [];
        // The condition also records the figure each time it is asked, so no value shown between
        // frames is missed.
        game.RunUntil(() =>
        {
            shown.Add(figure.Value);
            return loading.IsDestroyed;
        });
        Assert.Equal(["0 %", "30 %", "100 %"], shown.Distinct());
    }

    [Fact]
    public void AnIdleTabsContentFollowsBothTheScreenAndTheTab()
    {
        var tab = GameData.UIParent.Add(Kit.SubPage<UIPrPanel>(panel => [new Node().Out(out panel.hidePanel)])).Get<UIPrPanel>();
        // An event for another receiver must not touch this tab.
        Announce("Pet", "Hide");
        Assert.True(tab.hidePanel.Active);
        Announce("GuaJi", "Hide");
        Assert.False(tab.hidePanel.Active);
        Announce("GuaJi", "Show");
        Assert.True(tab.hidePanel.Active);

        tab.Hide();
        Announce("GuaJi", "Show");
        // While the tab is hidden, the event is only remembered in CanShow. The content appears
        // once Show is called as well.
        Assert.Equal((true, false), (tab.CanShow, tab.hidePanel.Active));
        tab.Show();
        Assert.True(tab.hidePanel.Active);

        static void Announce(string receiver, string action) =>
            EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = receiver, Action = action });
    }
}
