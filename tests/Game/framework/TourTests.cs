/*
 * Follows the newcomer's tour, which appears when the player comes back to the game and no
 * conversation is pending. A return after an hour first shows a report of the time away, and the
 * tour waits until that is closed. Progress lives in the player's NewUserStep, so tests can set it
 * to resume half way and read it to see the end. The shared ComeBack helper performs the return
 * and dismisses the report.
 */
namespace Ryn.Tests;

public sealed class TourTests : GameTest
{
    public TourTests() : base(enterGame: false) => game.KeepsTour = true;

    private UINewUser Tour => game.Top<UINewUser>();

    [Fact]
    public void A_newcomer_is_led_past_every_subject_once()
    {
        game.KeepsOpening = true;
        game.EnterGame();
        game.Talk("姑娘，我们认识？");
        Assert.Empty(game.Shown<UINewUser>());
        ComeBack();
        // While the tour is up, the ordinary navigation is out of reach.
        Assert.False(game.CanClick("主页"));

        // Each subject is looked up only when its turn comes, since the tour moves between panels
        // and a later one need not be on screen yet.
        Func<Node>[] subjects =
        [
            () => game.Top<UICharacterBar>().Node,
            () => game.Top<UIConsole>().Node,
            () => game.Top<UIScenePanel>().Node,
            () => game.Top<UIExplorePanel>().Node,
            () => game.Top<StageList>().Node,
            () => game.Shown<Toggle>().Single(tab => tab.IsOn && tab.Node.First<Text>()?.Value == "无尽").Node,
            () => game.Top<UIInventoryEquip>().Node,
            () => NavButton("武学"),
            () => NavButton("主页"),
        ];
        foreach (var subject in subjects)
        {
            // The guide frame may miss by up to 2 units; checking two opposite corners is enough
            // to place the whole rectangle inside it.
            var (frame, framed) = (Tour.guideObj.ScreenBounds.Grow(2), subject().ScreenBounds);
            Assert.True(frame.Contains(framed.Position) && frame.Contains(framed.Position + framed.Size), $"{frame} misses {framed}");
            game.Click(Tour.nextBtn);
        }

        // Nine subjects advance the step from 0 to 9, and at 9 a further return shows no tour.
        Assert.Equal(9, GameData.playerData.NewUserStep);
        Assert.Single(game.Shown<UIScenePanel>());
        game.Click("装备");
        Assert.Single(game.Shown<UIInventoryEquip>());
        ComeBack();
        Assert.Empty(game.Shown<UINewUser>());
    }

    [Theory]
    [InlineData(4, "副本扫荡卡")]
    [InlineData(6, "新手小刀")]
    [InlineData(7, "虾米村河边")]
    public void A_tour_left_half_way_goes_on_there_after_the_report_of_the_time_away(int step, string shown)
    {
        game.EnterGame();
        // The step is set after entering but before the return, which is when the tour reads it.
        // The text expected on screen shows that the panel the step talks about is open again.
        GameData.playerData.NewUserStep = step;
        ComeBack();

        Assert.Equal(NewUserManager.Intros[step].Content, Tour.contentText.Value);
        Assert.True(game.Sees(shown));
        Assert.True(game.CanClick("下一步"));
    }

    [Fact]
    public void The_report_of_the_time_away_comes_first_and_the_tour_once_it_is_closed()
    {
        game.EnterGame();
        game.Resume(TimeSpan.FromHours(1));
        game.Step(2);
        Assert.Single(game.Shown<UIDetailMessage>());
        Assert.Empty(game.Shown<UINewUser>());

        game.ClickMask();
        game.Step(2);
        Assert.Empty(game.Shown<UIDetailMessage>());
        Assert.Equal(NewUserManager.Intros[0].Content, Tour.contentText.Value);
        Assert.True(game.CanClick("下一步"));
    }

    [Fact]
    public void A_pending_conversation_keeps_the_tour_away()
    {
        // With the opening kept, its conversation is still running when the player returns, and it
        // takes precedence over the tour.
        game.KeepsOpening = true;
        game.EnterGame();
        game.Resume();

        Assert.True(game.IsTalking);
        Assert.Empty(game.Shown<UINewUser>());
    }

    private Node NavButton(string caption) => game.Shown<NavButton>().Single(button => button.Node.First<Text>()!.Value == caption).Node;

    private void ComeBack()
    {
        // An hour away is enough to bring up the report; the two frames let it appear before the
        // click on the mask closes it.
        game.Resume(TimeSpan.FromHours(1));
        game.Step(2);
        game.ClickMask();
        Assert.Empty(game.Shown<UIDetailMessage>());
    }
}
