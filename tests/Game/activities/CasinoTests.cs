/*
 * Tests the casino panel's two games, dice and hand-guessing, along with their stakes, payouts and
 * refusals. Open gives coins, shows the panel and sets the stake, and must run before Log or
 * casino is used. Queued random draws fix the outcomes, and RunUntil lets a game play to its end.
 * Coins change hands at the end of a game, not at the bet.
 */
namespace Ryn.Tests;

public sealed class CasinoTests : GameTest
{
    private const string Busy = "正在游戏中，请等待游戏结束！";

    private CasinoPanel casino = null!;

    private static int Coins => ItemMgr.GetItemNum(LuckyCoins.Item);

    private List<string> Log => [.. casino.megContent.Children.Select(line => line.First<Text>()!.Value)];

    /// <summary>
    /// With a stake of 3, a win pays double: 5 + 6 = 11. A loss costs 1.5 times the stake, 4.5
    /// rounded up to 5, which leaves 0.
    /// </summary>
    [Theory]
    [InlineData("333", "小", 0, "点数为9，全围(点数相同)，庄家胜利。")]
    [InlineData("555", "大", 0, "点数为15，全围(点数相同)，庄家胜利。")]
    [InlineData("433", "小", 11, "点数为10，结果为小，你赢了。")]
    [InlineData("433", "大", 0, "点数为10，结果为小，庄家胜利。")]
    [InlineData("443", "大", 11, "点数为11，结果为大，你赢了。")]
    [InlineData("443", "小", 0, "点数为11，结果为大，庄家胜利。")]
    public void TheDiceSettleByTheirLastFaces(string faces, string bet, int coinsAfter, string line)
    {
        Open(coins: 5);
        // Each die uses twelve draws, and the twelfth decides its face. Face 4 gives 3.5 / 6, the
        // middle of the fourth sixth, so rounding cannot tip it into a neighbour.
        game.Draws.Queue(faces.SelectMany(face => Enumerable.Repeat(0.0, 11).Append((face - '0' - 0.5) / 6)));
        game.Click(bet);
        Assert.Equal(5, Coins);
        game.RunUntil(() => !casino.IsGaming);
        Assert.Equal(["开始游戏：猜大小。", line], Log);
        Assert.Equal((coinsAfter, 3, coinsAfter.ToString()), (Coins, casino.Num, casino.ownedText.Value));
    }

    /// <summary>
    /// Digit 0 is a draw, 1 a hand for the player and 2 one for the house. "01021" gives the player
    /// a second hand at its end and pays 9 on 8 coins; "212" costs 7.5, rounded up to 8.
    /// </summary>
    [Theory]
    [InlineData("01021", 17, "游戏结束，你赢了。")]
    [InlineData("212", 0, "游戏结束，庄家赢了。")]
    public void AMatchGoesToTheFirstWithTwoHands(string outcomes, int coinsAfter, string line)
    {
        Open(coins: 8);
        game.Click("猜拳");
        foreach (var outcome in outcomes.Select(digit => digit - '0'))
        {
            Assert.Equal(8, Coins);
            game.Draws.Queue((outcome + 0.5) / 3);
            game.Click(casino.compareBtns[2]);
            // A second choice during a hand must not count: the picture expected below follows
            // from button 2 alone.
            game.Click(casino.compareBtns[0]);
            game.RunUntil(() => !casino.IsComparing);
            Assert.Same(casino.compareImgs[(2 + outcome) % 3], Assert.Single(casino.compareImgs, picture => picture.Active));
        }

        Assert.Equal((coinsAfter, line, outcomes.Length + 2, false), (Coins, Log[^1], Log.Count, casino.IsGaming));
        Assert.Equal([0, 0], casino.compareNums);
    }

    /// <summary>
    /// The coins in the last two rows are one short of the rounded loss: 4 against 5, and 7 against
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "猜大小", "大", "你还没有下注！")]
    [InlineData(4, 3, "猜大小", "小", "你的幸运币数量不足，该游戏的倍率为1.5倍！")]
    [InlineData(7, 3, "猜拳", "布", "你的幸运币数量不足，该游戏的倍率为2.5倍！")]
    public void AGameNeedsAStakeAndCoinsToCoverItsLoss(int coins, int stake, string page, string choice, string refusal)
    {
        Open(coins, stake);
        game.Click(page);
        game.Click(choice);
        Assert.Equal((refusal, false, coins), (game.Messages[^1], casino.IsGaming, Coins));
    }

    [Fact]
    public void ARunningGameCannotBeLeftOrChanged()
    {
        Open(coins: 9, stake: 0);
        game.Click("下注");
        game.Type(game.Top<InputField>(), "2");
        game.Click("确定");
        game.Click("大");
        // Drops what was said before and at the start, so the list below holds just the five
        // refusals.
        game.Messages.Clear();
        game.Close();
        game.ClickMask();
        game.Click("猜拳");
        game.Click("下注");
        game.Click("小");
        Assert.Equal([Busy, Busy, Busy, Busy, "你已在游戏中！"], game.Messages);
        Assert.Equal(2, casino.Num);
        game.RunUntil(() => !casino.IsGaming);
        game.Close();
        Assert.Empty(game.Shown<CasinoPanel>());
    }

    [Fact]
    public void TheSelectorChangesTheBowl()
    {
        Open(coins: 1);
        game.Click("▶");
        Assert.Equal(DiceBowl.All[1].Name, Assert.Single(game.Top<DiceController>().Bowls, bowl => bowl.Active).Name);
    }

    private void Open(int coins, int stake = 3)
    {
        ItemMgr.AddItem(LuckyCoins.Item, coins, false);
        casino = GameManager.Open<CasinoPanel>("luckyPanel");
        casino.Num = stake;
    }
}
