/*
 * Claims the gifts of the seven-day sign-in by clicking its cells. The constructor opens the
 * screen, and tests move the game's date between claims. Marked reads which days carry a named
 * mark, so the open day and the claimed ones can be checked as lists of indices.
 */
namespace Ryn.Tests;

public sealed class SignInTests : ItemTest
{
    public SignInTests()
    {
        game.Click("主页");
        game.Click("签到");
    }

    private IReadOnlyList<Node> Cells => game.Top<UISevenDays>().Content.Children;

    [Fact]
    public void SevenDatesPayEveryGiftInOrder()
    {
        // The numbers are running totals of purses: the third day pays 20 on top of 20, hence 40.
        foreach (var (day, purses) in new[] { 10, 20, 40, 60, 100, 140, 180 }.Index())
        {
            Assert.Equal([day], Marked("Focus"));
            game.Click(Cells[day]);
            Assert.Equal(purses, ItemMgr.GetItemNum("500金钱"));
            Assert.Empty(Marked("Focus"));
            // A month passes between claims, so the dates need not follow one another.
            GameData.NowTime = GameData.NowTime.AddMonths(1);
            game.Run(1.1f);
        }

        Assert.Equal((10, 3), (ItemMgr.GetItemNum("5神石"), ItemMgr.GetItemNum("精英装备补给箱")));
        Assert.Equal(Enumerable.Range(0, 7), Marked("Check"));
        Assert.Empty(Marked("Focus"));
    }

    /// <summary>
    /// Days count from the first claim, made on day 0; the last row sets the clock back by one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "你已经领取过该奖励！")]
    [InlineData(0, 1, "本日已经领取过奖励！")]
    [InlineData(1, 2, "请先领取之前的奖励！")]
    [InlineData(-1, 1, "发生未知时间错误，游戏参数崩溃！")]
    public void ARefusedClaimChangesNothing(int daysLater, int day, string alert)
    {
        game.Click(Cells[0]);
        GameData.NowTime = GameData.NowTime.AddDays(daysLater);
        game.Click(Cells[day]);
        Assert.Contains(alert, game.Messages);
        Assert.Equal((1, 10), (Player.SevenQD.Count, ItemMgr.GetItemNum("500金钱")));
    }

    private IEnumerable<int> Marked(string mark) => Enumerable.Range(0, Cells.Count).Where(day => Cells[day].Find(mark)!.Active);
}
