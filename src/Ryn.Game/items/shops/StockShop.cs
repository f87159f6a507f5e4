namespace Ryn;

/// <summary>A shop that sells from a limited stock: one row to an offer, and a box that asks how many.</summary>
public abstract class StockShop : UIBase
{
    public TradeData Data = null!;

    protected Text titleText = null!, timeText = null!;

    private Node Content = null!;

    protected static Node Layout<T>(string region, string motto) where T : StockShop, new() => Kit.Popup<T>(860, shop =>
    [
        Kit.TitleBar(Kit.Heading(out shop.titleText), shop.ClosePanel, Kit.Label(out shop.timeText, Palette.Faint, 16)),
        Kit.Banner(region, 84, Kit.Heading(motto, size: 24, Palette.Paper).Outlined().At(Anchor.Left)),
        Kit.List(out shop.Content, "货架空空，改日再来。", columns: 2),
    ]).Height(640);

    protected void ShowStock(TradeData stock)
    {
        Data = stock;
        Content.DestroyChildren();
        foreach (var (index, offer) in stock.Slots.Index())
        {
            // A saved stock may still offer an item that the game no longer has.
            if (ItemMgr.GetItem(offer.Name) is { } item)
                Content.Add(Row(offer, item).Named(index.ToString()));
        }
    }

    protected virtual void OnBought() { }

    private Node Row(TradeSlot offer, ItemBase item)
    {
        var price = ShopPrice.Of(Data.Name, offer, item);
        var stockLabel = Kit.Label(out var stockText, Palette.Faint, 14).Named("Num").Centered();
        var buy = Kit.SmallButton("购买", () => BuyItem(offer, item, price, stockText)).Named("Get");
        var row = Kit.Entry(out var tile, out var nameText, out var priceText, Kit.Column(buy, stockLabel).Gap(4).Width(80));
        (tile.Node.Name, nameText.Node.Name, priceText.Node.Name) = ("Icon", "Name", "Price");
        tile.Show(GameData.ItemIcon + item.Name, item.Quality);
        (nameText.Value, priceText.Value, stockText.Value) = (item.ColorName(), "售价:" + price, StockLeft(offer));
        return row.OnClick(() => UIItemView.Open(item.Id));
    }

    private static string StockLeft(TradeSlot offer) => "库存" + offer.Num;

    /// <summary>The daily reset replaces the offers, even while the shop is open.</summary>
    private TradeSlot Live(TradeSlot shown) => Data.Slots.Find(offer => offer.Name == shown.Name) ?? shown;

    private void BuyItem(TradeSlot shown, ItemBase item, ShopPrice? price, Text stockText)
    {
        if (price is null)
            MessageHelper.ShowInfo("此物暂不出售！");
        else
            GameManager.Open<UIBuyPanel>("BuyPanel").UIInit(
                item, price, Live(shown).Num, count => Buy(Live(shown), price, count, stockText), count => CanPay(Live(shown), price, count, show: false));
    }

    /// <summary>Whether the price can be paid and the goods fit the bag, the player told why not when <paramref name="show"/> is set.</summary>
    private static bool CanPay(TradeSlot offer, ShopPrice price, int count, bool show)
    {
        var cost = price.Amount * count;
        return price.Currency.Check(cost, show) && ItemMgr.CheckRoom(offer.Name, count, show, price.Currency.HandedIn(cost));
    }

    private bool Buy(TradeSlot offer, ShopPrice price, int count, Text stockText)
    {
        var cost = price.Amount * count;
        if (!CanPay(offer, price, count, show: true))
            return false;
        price.Currency.Spend(cost);
        ItemMgr.AddItem(offer.Name, count);
        offer.Num -= count;
        stockText.Value = StockLeft(offer);
        OnBought();
        return true;
    }
}
