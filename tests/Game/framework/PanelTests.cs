/*
 * Checks how panels, masks, tips, buttons and timed nodes behave when they are added to the
 * running game's UI layer. Most tests build a small node with Kit, attach the behaviour in
 * question, and move time on with Run or Step before looking. Child order under GameData.UIParent
 * matters, since later siblings lie in front of earlier ones.
 */
namespace Ryn.Tests;

public sealed class PanelTests : GameTest
{
    /// <summary>
    /// A mask that closes its panel leaves the layer as it was. One that does not leaves two nodes
    /// more, the mask and the panel.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void A_mask_blocks_and_closes_its_panel_unless_told_otherwise(bool clickClose, int nodesLeft)
    {
        var before = GameData.UIParent.Children.Count;
        MessageHelper.ShowConfirm("去留随意", () => Assert.Fail("not confirmed"), clickClose: clickClose);

        Assert.False(game.CanClick("主页"));
        game.ClickMask();

        Assert.Equal(before + nodesLeft, GameData.UIParent.Children.Count);
    }

    [Fact]
    public void Showing_again_brings_mask_and_panel_in_front_of_later_siblings()
    {
        MessageHelper.ShowDetailMessage("旧", "");
        var panel = game.Top<UIDetailMessage>();
        panel.Hide();
        Assert.True(game.CanClick("主页"));
        MessageHelper.ShowDetailMessage("新", "");

        panel.ShowHide();

        // The mask has to come directly before its own panel: in front of the newer message, but
        // not over the panel it belongs to.
        Assert.Equal([panel.maskPanel!, panel.Node], GameData.UIParent.Children.TakeLast(2));
    }

    /// <summary>
    /// Nothing is built here, because the base class has already entered the game; the log of that
    /// start is what gets checked.
    /// </summary>
    [Fact]
    public void Building_the_main_screen_looks_nothing_up_in_vain() => Assert.Empty(game.DebugLines);

    [Fact]
    public void A_missing_manager_is_made_once_and_outlives_the_scene()
    {
        var manager = Stray.Instance;
        Stage.LoadScene(Boot.TitleScene);

        Assert.Same(manager, Stray.Instance);
        Assert.Single(Stage.Root.Children, node => node.Name == "Singleton_Stray");
    }

    [Fact]
    public void A_tip_opens_after_a_rest_towards_the_middle_and_goes_with_its_owner()
    {
        // The owner sits near the right edge, so the tip has to open to the left, with its right
        // side 50 short of the pointer and its top 50 below.
        var owner = GameData.UIParent.Add(Kit.Label("毒").At(Anchor.TopRight, -100, 100).Tip("每回合掉血"));
        game.Hover(owner);
        game.Run(0.5f);
        Assert.False(game.Sees("每回合掉血"));

        game.Run(0.3f);
        var tip = game.Top<UIFollowMouse>().Node.ScreenBounds;
        Assert.Equal(Pointer.Position.X - 50, tip.Right, 1f);
        Assert.Equal(Pointer.Position.Y + 50, tip.Y, 1f);

        owner.Destroy();
        game.Step();
        Assert.False(game.Sees("每回合掉血"));
    }

    /// <summary>
    /// Two short touches 0.2 seconds apart make one double click, and 0.6 apart two clicks. Held
    /// for 1.5 seconds, each touch is a press and no click follows, however short the pause.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.2f, "double")]
    [InlineData(0.05f, 0.6f, "click click")]
    [InlineData(1.5f, 0.1f, "press press")]
    public void Clicks_double_clicks_and_presses_are_told_apart(float held, float pause, string expected)
    {
        List<string> heard = [];
        var node = GameData.UIParent.Add(Kit.Label("按")).With(new ButtonExtension
        {
            responseOnceByPress = true,
            onClick = () => heard.Add("click"),
            onDoubleClick = () => heard.Add("double"),
            onPress = () => heard.Add("press"),
        });

        game.Hold(node, held);
        game.Run(pause);
        game.Hold(node, held);
        game.Run(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.99f, false)]
    public void Only_a_fully_opaque_panel_starts_shown(float alpha, bool showing)
    {
        var node = new Node().With(new CanvasGroup());
        // The opacity is set before the window is attached, since the window takes its starting
        // state from it.
        node.Opacity = alpha;
        var panel = GameData.UIParent.Add(node).Attach<UICommonWindow>();
        game.Step();

        Assert.Equal(showing, panel.IsShowing);
    }

    [Fact]
    public void Stacked_toasts_leave_one_after_another_and_a_timed_popup_takes_its_mask()
    {
        var layer = GameData.UIParent.Add(Kit.Column());
        for (var i = 0; i < 3; i++)
            layer.Add(Kit.Label($"第{i}条").With(new AutoDestory { isStay = true }));
        MessageHelper.ShowDetailMessage("限时", "").With(new AutoDestory { isDestroyMask = true, autoTime = 0.5f });

        List<int> left = [];
        // The looks fall at 0.98, 1.02, 1.07 and 1.12 seconds, on either side of departures at
        // about 1, 1.05 and 1.1.
        foreach (var pause in new[] { 0.98f, 0.04f, 0.05f, 0.05f })
        {
            game.Run(pause);
            left.Add(layer.Children.Count(toast => !toast.IsDestroyed));
        }

        Assert.Equal([3, 2, 1, 0], left);
        Assert.Equal((false, true), (game.Sees("限时"), game.CanClick("主页")));
    }

    [Fact]
    public void The_waiting_dots_count_to_six_and_begin_again()
    {
        var dots = GameData.UIParent.Add(Kit.Label("").With(new EllipsisAnim())).Get<Text>();
        // Starting a tenth of a second in puts each look midway between two changes, which come
        // 0.2 seconds apart.
        game.Run(0.1f);

        List<int> counts = [];
        for (var i = 0; i < 7; i++, game.Run(0.2f))
            counts.Add(dots.Value.Length);

        Assert.Equal([1, 2, 3, 4, 5, 6, 1], counts);
    }

    private sealed class Stray : Singleton<Stray>;
}
