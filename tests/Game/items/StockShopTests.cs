/*
 * Checks the shops that sell limited stock: prices and currencies, refusals, and restocking. Stock
 * swaps a shop's template for one with a single ware and returns the live offer, Open shows the
 * shop and Confirm enters a quantity. Purchases are judged by three figures together, the currency
 * held, the wares in the bag and the stock left, because a refused one must leave them all alone.
 */
namespace Ryn.Tests;

public sealed class StockShopTests : GameTest
{
    private const string Ware = "铁矿石";
    private const string Stall = "小摊";

    /// <summary>
    /// The same kind number means a different currency from shop to shop: 1 is a token in the
    /// practice hall but money at the stall.
    /// </summary>
    [Theory]
    [InlineData("PracticeShop", "感悟大殿", 0, "感悟点")]
    [InlineData("PracticeShop", "感悟大殿", 1, "感悟果")]
    [InlineData("SchoolShop", "门派兑换", 0, "门派贡献")]
    [InlineData("SchoolShop", "门派兑换", 1, "门派令")]
    [InlineData("FameShop", "声望堂", 0, "声望")]
    [InlineData("FameShop", "声望堂", 1, "无限宝石")]
    [InlineData("EndlessShop", "无尽商店", 0, "无尽令牌")]
    [InlineData("EndlessShop", "无尽商店", 2, "神石")]
    [InlineData("TradePanel", Stall, 1, "金钱")]
    [InlineData("TradePanel", Stall, 2, "神石")]
    public void A_purchase_is_paid_whole_in_the_offers_currency_or_not_at_all(string template, string shop, int kind, string word)
    {
        var offer = Stock(shop, kind, 20);
        var currency = ShopPrice.Of(shop, offer, ItemMgr.GetItem(Ware)!)!.Currency;
        // Brings the holdings to exactly 70, which pays for three units at 20 but not four.
        currency.Spend((decimal)currency.Held() - 70);
        Open(template);
        Assert.True(game.Sees("售价:20" + word));

        game.Click("购买");
        Confirm(4);
        Assert.Contains(game.Messages, message => message.Contains(word) && message.EndsWith("不足！"));
        Assert.Equal((70, 0, 9), (currency.Held(), ItemMgr.GetItemNum(Ware), offer.Num));

        game.Click("确定");
        // The quantity panel outlives the refusal, so a new figure can be entered without clicking
        // the offer again.
        Confirm(3);
        // 70 - 3 * 20 leaves 10, and the stock goes from 9 to 6.
        Assert.Equal((10, 3, 6), (currency.Held(), ItemMgr.GetItemNum(Ware), offer.Num));
        Assert.True(game.Sees("库存6"));
        Assert.Empty(game.Shown<UIBuyPanel>());
        // Only the sect shop counts towards this task, and three units in one purchase count once.
        Assert.Equal(shop == "门派兑换" ? 1 : 0, GameData.playerData.GetGrowMissCount(1, 4));
    }

    /// <summary>
    /// Two units at int.MaxValue cost 4294967294, which would wrap to -2 in an int and seem
    /// affordable. The row with a null count is refused before a quantity is asked for.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, "数量不可为0！")]
    [InlineData(2, 1, 3, "超过物品栏容量")]
    [InlineData(2, int.MaxValue, 2, "你的神石不足！")]
    [InlineData(3, 1, null, "此物暂不出售！")]
    public void A_refused_purchase_changes_nothing(int kind, int price, int? count, string refusal)
    {
        var offer = Stock(Stall, kind, price);
        // Leaves room for two more units, so three are too many.
        var held = ItemMgr.GetItem(Ware)!.MaxNum - 2;
        ItemMgr.AddItem(Ware, held, false);
        GameData.RTData.GodMoney = 50;
        Open("TradePanel");
        game.Click("购买");
        if (count is { } chosen)
            Confirm(chosen);
        Assert.Contains(game.Messages, message => message.Contains(refusal));
        Assert.Equal((50, held, 9), (GameData.RTData.GodMoney, ItemMgr.GetItemNum(Ware), offer.Num));
    }

    [Fact]
    public void Tokens_paid_to_the_last_leave_their_row_to_the_purchase_in_a_full_bag()
    {
        var offer = Stock("感悟大殿", 1, 20);
        ItemMgr.AddItem("感悟果", 60 - ItemMgr.GetItemNum("感悟果"), false);
        // No free row remains. The purchase fits only because paying all 60 tokens empties theirs,
        // so payment has to be reckoned with before space is judged.
        GameData.playerData.ItemBack.Capaticy = GameData.playerData.ItemBack.Slots.Count;
        Open("PracticeShop");
        game.Click("购买");
        Confirm(3);
        Assert.Equal((0, 3, 6), (ItemMgr.GetItemNum("感悟果"), ItemMgr.GetItemNum(Ware), offer.Num));
    }

    [Fact]
    public void A_scene_shop_asks_the_items_own_price_and_restocks_only_when_opened_after_its_time()
    {
        // The offer's own 999 must not appear, as the price shown comes from the item's BuyPrice.
        Stock(Stall, 0, 999);
        (ItemMgr.GetItem(Ware)!.BuyPrice, GameData.RTData.Money) = (12.5f, 100);
        Open("TradePanel");
        Assert.True(game.Sees("售价:12.5金钱"));
        game.Click("购买");
        Confirm(3);
        // Three at 12.5 cost 37.5, and the 62.5 left is held as the whole number 63.
        Assert.Equal(63, GameData.RTData.Money);

        game.Close();
        Open("TradePanel");
        TradeData.Of(Stall).RefreshTime = GameData.NowTime.AddHours(-1);
        game.Run(0.1f);
        // Running out of time while open changes nothing on the shelf; the stock is still 6.
        Assert.True(game.Sees("刷新倒计时:00:00:00") && game.Sees("库存6"));

        game.Close();
        Open("TradePanel");
        // Reopening fills the stock to 9 again and starts a countdown of two hours, the RefreshNum
        // set by Stock.
        Assert.True(game.Sees("刷新倒计时:02:00:00") && game.Sees("库存9"));
    }

    [Fact]
    public void A_daily_shop_gains_new_offers_and_sells_from_the_new_stock_after_a_reset()
    {
        Stock("声望堂", 0, 1).Num = 4;
        // Stock appended its template at the end, so the last one is this shop's. The new ware is
        // missing from the player's saved offers.
        GameData.internalData.Trades.Last().Slots.Add(new() { Name = "石头", MaxNum = 5, BuyPrice = 1 });
        GameData.RTData.Fame = 10;
        game.Click("主页");
        game.Click("声望堂");
        // Opening keeps the 4 left of the old ware and adds the new one with its full 5.
        Assert.Equal([4, 5], TradeData.Of("声望堂").Slots.Select(offer => offer.Num));

        game.ClickBeside(Ware, "购买");
        // The stock is reset while the quantity panel is open, so the sale must come off the new
        // 9, giving 7, and not off the old 4.
        TradeData.Of("声望堂").Refresh();
        Confirm(2);
        Assert.Equal([7, 5], TradeData.Of("声望堂").Slots.Select(offer => offer.Num));
    }

    private static TradeSlot Stock(string shop, int kind, int price)
    {
        GameData.internalData.Trades.RemoveAll(template => template.Name == shop);
        GameData.internalData.Trades.Add(new() { Name = shop, RefreshNum = 2, Slots = [new() { Name = Ware, MaxNum = 9, BuyKind = kind, BuyPrice = price }] });
        // Drops the player's saved state of the shop, so that TradeData.Of builds it anew from the
        // template just added.
        GameData.playerData.Trades.Remove(shop);
        return TradeData.Of(shop).Slots[0];
    }

    private void Open(string template)
    {
        (GameManager.Open<StockShop>(template) as UITradeScenePanel)?.UIInit(Stall, Stall);
        game.Settle();
    }

    private void Confirm(int count)
    {
        game.Type(game.Top<QuantityEntry>().numInput, count.ToString());
        game.Click("确定");
    }
}
