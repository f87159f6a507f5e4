/*
 * Checks achievement rewards through the live panel and the player's saved data. xUnit builds a
 * new instance per test, so the constructor's two clicks leave UIAchievement on top before the
 * body runs. The tests then set Money, claim by click or by GetReward, and read the bag, the claim
 * state, the titles and the messages.
 */
namespace Ryn.Tests;

public sealed class AchievementTests : GameTest
{
    private const string TitleItem = "称号：富甲一方";

    public AchievementTests()
    {
        game.Click("主页");
        game.Click("成就");
    }

    [Fact]
    public void ARewardIsClaimedOnceAndOnlyAtItsTarget()
    {
        GameData.RTData.Money = 999_999;
        Assert.True(game.Sees("目标；金钱:999999/1000000"));
        var panel = game.Top<UIAchievement>();
        panel.GetReward(2);
        Assert.Equal(0, ItemMgr.GetItemNum(TitleItem));

        GameData.RTData.Money++;
        panel.GetReward(2);
        panel.GetReward(2);
        Assert.Equal(1, ItemMgr.GetItemNum(TitleItem));
        Assert.Contains("还未达到目标，无法获得奖励！", game.Messages);
        Assert.Contains("你已经获得过该奖励！", game.Messages);
    }

    [Fact]
    public void ARewardWaitsUntilAllOfItFitsTheBag()
    {
        var bag = GameData.playerData.ItemBack;
        // One free slot is too few for this reward, so the claim fails as a whole: state 2 stays 0
        // and no title item arrives.
        bag.Capaticy = bag.Slots.Count + 1;
        GameData.RTData.Money = 1_000_000;
        game.Click("富甲一方");
        Assert.Equal((0, 0), (GameData.playerData.AchievementState[2], ItemMgr.GetItemNum(TitleItem)));
    }

    [Fact]
    public void ATitleIsRecoveredOnlyWhenItsItemIsGone()
    {
        GameData.RTData.Money = 1_000_000;
        game.Click("富甲一方");
        game.Click("找回称号");
        Assert.Empty(GameData.playerData.Titles);

        // Adding -1 takes the item out of the bag, which opens recovery; the second click must not
        // add a second title.
        ItemMgr.AddItem(TitleItem, -1, false);
        game.Click("找回称号");
        game.Click("找回称号");
        Assert.Equal("在线一分钟获得500金钱", Assert.Single(GameData.playerData.Titles).GetEffect());
    }

    [Fact]
    public void TheListIsInIdOrderAndEveryRewardCanBeHeld() => Assert.All(game.Top<UIAchievement>().Achievements, (goal, place) =>
    {
        Assert.Equal(place, goal.Id);
        Assert.All(goal.Items, item => Assert.True(ItemMgr.CheckRoom(item.From, item.To, false), item.From));
    });
}
