/*
 * Runs the goods market on lists kept in the player data. A clicked row calls Buy or DepotSell,
 * which opens the quantity dialog with an upper limit; the confirm handler then reads the row,
 * count and total from GameData's SellId, SellNum and SellPrice. Row clicks hold positions in the
 * lists, so rows must be rebuilt whenever their list changes.
 */
namespace Ryn;

/// <summary>The goods market: buy into the depot while a good is cheap, and sell when it is offered dear.</summary>
public sealed partial class UIMarketPanel : UIBase
{
    public const string RefreshCard = "商品刷新卡";
    private const int HoursBetweenRolls = 4;

    public Node GoodsTrans = null!, DepotTrans = null!;
    public Text capacityText = null!, timeText = null!;
    public Button detailBtn = null!, refreshBtn = null!;
    public string detailStr = "";

    /// <summary>
    /// Looked up at every use, because MarketRefresh replaces the whole list and a kept reference
    /// would go stale.
    /// </summary>
    private static List<StringToInt> Goods => GameData.playerData.Goods;

    private static List<DepotSlot> Depots => GameData.playerData.Depots;

    public static string MarketName(string name) => ItemMgr.QualityColorName(MarketGood.Named(name).Quality, name);

    public static string GetTime() => (GameData.playerData.GoodsTime - GameData.NowTime).Countdown();

    /// <summary>The units held, over all rows of the depot.</summary>
    public static int GetCap() => Depots.Sum(slot => slot.GetCount());

    /// <summary>Saves at once, so that a bad roll cannot be undone by restarting.</summary>
    public static void MarketRefresh()
    {
        // The next deadline and the new goods are both set before saving, so that the save holds
        // them together.
        GameData.playerData.GoodsTime = GameData.NowTime.AddHours(HoursBetweenRolls);
        GameData.playerData.Goods = MarketPrices.Roll(GameData.internalData.Goods);
        GameManager.Instance.SaveGame();
        GameManager.Instance.SaveSave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        detailBtn.Clicked += () =>
        {
            // This fills detailStr, so it must run before the message reads it.
            MarketDetail();
            MessageHelper.ShowDetailMessage("市场行情", detailStr).Illustrated("town", "街谈巷议");
        };
        refreshBtn.Clicked += RefreshConfirm;
        // An overdue roll comes before the rows are built, so that they show the new goods.
        if (GameData.playerData.GoodsTime <= GameData.NowTime)
            MarketRefresh();
        UpdateTime();
        UpdateGoods();
        UpdateDepot();
    }

    protected override void OnFixedStep() => UpdateTime();

    private void UpdateTime() => timeText.Value = "刷新倒计时:" + GetTime();

    private void UpdateCapacity() => capacityText.Value = $"容量：{GetCap()}/{GameData.RTData.MarketCapacity}";

    private void UpdateGoods()
    {
        GoodsTrans.DestroyChildren();
        foreach (var (id, good) in Goods.Index())
            GoodsTrans.Add(Row(good.From, $"价格:{good.To}金钱", MarketPrices.Change(good)).Named(id.ToString()).OnClick(() => Buy(id)));
        UpdateCapacity();
    }

    private void UpdateDepot()
    {
        DepotTrans.DestroyChildren();
        foreach (var (id, slot) in Depots.Index())
            DepotTrans.Add(Row(slot.Name, $"买入:{slot.Price}金钱", "数量：" + slot.Count).OnClick(() => DepotSell(id)));
        UpdateCapacity();
    }

    private void MarketDetail() => detailStr = MarketPrices.News(Goods);

    private void RefreshConfirm() => MessageHelper.ShowConfirm($"你确定要刷新市场吗，需要{ItemMgr.GetItem(RefreshCard)!.ColorName()}*1。", () =>
    {
        // Spend reports a shortage itself and takes nothing, so without a card the goods stay as
        // they are.
        if (!ItemMgr.Spend(RefreshCard, 1))
            return;
        MarketRefresh();
        UpdateGoods();
        UpdateDepot();
    });

    private void Buy(int id)
    {
        var price = Goods[id].To;
        // The lower of what the money buys and what the depot still holds: 1000 money at a price
        // of 300 with 5 units free allows 3. AskQuantity raises a negative result to 0.
        var most = Math.Min(GameData.RTData.Money / price, GameData.RTData.MarketCapacity - GetCap());
        AskQuantity(BuyConfirm, price, most, id, "购买货物", showPrice: true);
    }

    private void BuyConfirm()
    {
        var (good, count, total) = (Goods[GameData.SellId], GameData.SellNum, GameData.SellPrice);
        // The total is checked again before money or depot changes, so a refused deal leaves both
        // alone.
        if (!MyHelper.CheckMoney(total))
            return;
        MyHelper.AddMoney(-total);
        var slot = Depots.Find(held => held.Name == good.From);
        if (slot is null)
            Depots.Add(slot = new() { Name = good.From });
        // The new average weighs old and new units, so it must be worked out before the count
        // changes. Holding 10 at 100 and buying 5 for 650 gives 1650 / 15 = 110. The division
        // drops fractions, and the long keeps the product from overflowing.
        slot.Price = ((total + (long)slot.GetCount() * slot.GetPrice()) / (slot.GetCount() + count)).ToString();
        slot.ChangeCount(count);
        UpdateDepot();
    }

    private void DepotSell(int id)
    {
        // A holding can be sold only while the same good is on offer, at the offer's price and not
        // at the price paid.
        if (Goods.Find(good => good.From == Depots[id].Name) is { } offer)
            AskQuantity(SellConfirm, offer.To, Depots[id].GetCount(), id, "出售货物", showPrice: false);
        else
            MessageHelper.ShowAlert("当前没有该货物的需求！");
    }

    private void SellConfirm()
    {
        var slot = Depots[GameData.SellId];
        MyHelper.AddMoney(GameData.SellPrice);
        slot.ChangeCount(-GameData.SellNum);
        // Removing an emptied row shifts the positions after it; UpdateDepot then gives the
        // remaining rows their new ones.
        if (slot.GetCount() <= 0)
            Depots.Remove(slot);
        UpdateDepot();
    }

    /// <summary>One deal is kept small enough for its total to fit an int.</summary>
    private static void AskQuantity(Action deal, int price, long most, int id, string title, bool showPrice) =>
        GameManager.Open<UICommonSell>("CommonSell").UIInit(deal, price, (int)Math.Clamp(most, 0, int.MaxValue / price), id, title, showPrice);
}
