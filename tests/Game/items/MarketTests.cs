/*
 * Checks the trade market: how prices are rolled and described, when a new offer appears, and how
 * buying and selling change purse and depot. The pure price rules are tested by calling
 * MarketPrices with fixed draws. The rest goes through the panel: Offer sets up a known market and
 * opens it, and Deal clicks a row, types a quantity and confirms.
 */
namespace Ryn.Tests;

public sealed class MarketTests : GameTest
{
    private static PlayerData Player => GameData.playerData;

    /// <summary>
    /// From a base of 100 the draw gives +45, -45 or -5. The last two goods come out at 95 in every
    /// row, since no more than four may swing.
    /// </summary>
    [Theory]
    [InlineData(0, 145)]
    [InlineData(0.3, 55)]
    [InlineData(0.6, 95)]
    public void OnlyFourOfSixGoodsRiseOrFall(double draw, int first)
    {
        // Three draws are queued for each of the six goods picked from the eight.
        for (var i = 0; i < 6; i++)
            game.Draws.Queue(0, draw, 0.001);
        var offer = MarketPrices.Roll(Enumerable.Range(0, 8).Select(_ => new StringToInt("水果", 100)));
        Assert.Equal([first, first, first, first, 95, 95], offer.Select(good => good.To));
    }

    [Fact]
    public void AnUnlistedGoodIsSteadyAndNothingIsFree()
    {
        game.Draws.Always = 0;
        // At draw 0 a listed good would rise to 145, but these lose 5%. 1000 becomes 950, while 1
        // would fall to 0.95 and is held at 1.
        Assert.Equal([950, 1], MarketPrices.Roll([new("盐", 1000), new("沙", 1)]).Select(good => good.To));
    }

    [Fact]
    public void PricesRollOnOpeningWhenDueAndAreSaved()
    {
        Open();
        var offer = Player.Goods;
        Assert.Equal(6, offer.DistinctBy(good => good.From).Count());
        // Three hours are not yet enough for a new roll, so reopening keeps the same list.
        game.PassTime(TimeSpan.FromHours(3));
        game.Close();
        Open();
        game.PassTime(TimeSpan.FromHours(2));
        game.Run(1);
        Assert.True(game.Sees("刷新倒计时:00:00:00"));
        // Five hours in, the countdown has run out, but an open panel keeps its offer; the roll
        // waits for the next opening.
        Assert.Same(offer, Player.Goods);
        game.Close();
        Open();
        Assert.NotSame(offer, Player.Goods);
        // Copied into a new list before Resume, so that the comparison is with the old figures and
        // not with the reloaded ones.
        var prices = Player.Goods.ConvertAll(good => good.To);
        game.Resume();
        Assert.Equal(prices, Player.Goods.Select(good => good.To));
    }

    /// <summary>
    /// The limit is the smaller of money / price and free depot space out of 50: 1000 / 300 gives
    /// 3, and 50 - 48 gives 2. An overfull depot gives 0, not -10, and ten billion affordable
    /// units, more than an int holds, still end at 40.
    /// </summary>
    [Theory]
    [InlineData(1000, 48, 2)]
    [InlineData(1000, 10, 3)]
    [InlineData(1000, 60, 0)]
    [InlineData(3_000_000_000_000, 10, 40)]
    public void PurseAndDepotLimitAPurchase(long money, int held, int most)
    {
        Offer(300, money, new DepotSlot { Name = "古玩", Count = held.ToString() });
        game.Click("价格:300金钱");
        Assert.Equal(most, game.Top<QuantityEntry>().maxNum);
    }

    [Fact]
    public void BuyingAveragesTheCostAndSellingPaysTheOffer()
    {
        Offer(100, 1000, new() { Name = "古玩", Count = "1" }, new() { Name = "茶叶", Count = "20", Price = "130" });
        Deal("价格:100金钱", 10);
        Deal("数量：30", 5);
        // (20 * 130 + 10 * 100) / 30 = 120 is the average cost. Selling five leaves it alone and
        // pays 5 * 100 at the offered price.
        Assert.Equal(("25", "120", 500), (Player.Depots[1].Count, Player.Depots[1].Price, GameData.RTData.Money));
        Deal("数量：25", 25);
        Assert.True(game.Sees("容量：1/50"));
        Assert.Single(Player.Depots);
        Deal("价格:100金钱", 2);
        // The emptied row was removed, so the new purchase starts at its own cost of 100 instead
        // of mixing with the old average.
        Assert.Equal(("2", "100", 2800), (Player.Depots[1].Count, Player.Depots[1].Price, GameData.RTData.Money));
        game.Click("数量：1");
        Assert.Contains("当前没有该货物的需求！", game.Messages);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 6)]
    public void AnEarlyRollTakesACard(int cards, int offered)
    {
        // The difference may be negative, which takes away surplus cards and leaves exactly the
        // wanted number.
        ItemMgr.AddItem("商品刷新卡", cards - ItemMgr.GetItemNum("商品刷新卡"), show: false);
        Offer(100, 0);
        game.Click("刷新市场");
        game.Run(0.5f);
        game.Click("确定");
        // Without a card the single good from Offer stays; with one, the card is spent on a fresh
        // six.
        Assert.Equal((offered, 0), (game.Top<UIMarketPanel>().GoodsTrans.Children.Count, ItemMgr.GetItemNum("商品刷新卡")));
    }

    [Theory]
    [InlineData(80, "<color=red>-20.00%</color>", "价格下跌")]
    [InlineData(100, "<color=white></color>", "市场平稳")]
    [InlineData(130, "<color=orange>+30.00%</color>", "价格上涨")]
    public void APriceIsToldAgainstItsBase(int price, string change, string news)
    {
        GameData.internalData.Goods = [new("茶叶", 100)];
        Assert.Equal(change, MarketPrices.Change(new("茶叶", price)));
        Assert.Contains(news, MarketPrices.News([new("茶叶", price)]));
    }

    private void Open()
    {
        GameManager.Open<UIMarketPanel>("MarketPanel");
        game.Run(0.5f);
    }

    private void Offer(int teaPrice, long money, params DepotSlot[] depot)
    {
        (Player.Goods, Player.Depots, Player.GoodsTime) = ([new("茶叶", teaPrice)], [.. depot], GameData.NowTime.AddHours(1));
        GameData.RTData.Money = money;
        Open();
    }

    private void Deal(string row, int count)
    {
        game.Click(row);
        game.Type(game.Top<QuantityEntry>().numInput, count.ToString());
        game.Click("确定");
        game.Run(0.5f);
    }
}
