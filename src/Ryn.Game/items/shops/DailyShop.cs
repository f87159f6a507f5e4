/*
 * Fills its title, note and rows on creation from the player's saved stock under the shop's name.
 */
namespace Ryn;

/// <summary>A shop that only the daily reset restocks.</summary>
public abstract class DailyShop(string stockName, string note = "库存每日刷新") : StockShop
{
    public void UIInit()
    {
        (titleText.Value, timeText.Value) = (stockName, note);
        var stock = TradeData.Of(stockName);
        // Must precede ShowStock, which builds rows only from the slots present then.
        stock.AddNewOffers();
        ShowStock(stock);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIInit();
    }
}
