namespace Ryn;

/// <summary>The shop of a person, a place or a thing. It restocks when it is opened after its time has run out.</summary>
public sealed class UITradeScenePanel : StockShop
{
    public void UIInit(string id, string title)
    {
        var stock = TradeData.Of(id);
        if (stock.RefreshTime <= GameData.NowTime)
            stock.Refresh();
        titleText.Value = "交易:" + title;
        ShowStock(stock);
        ShowTime();
    }

    public string GetTime() => (Data.RefreshTime - GameData.NowTime).Countdown();

    protected override void OnFixedStep() => ShowTime();

    private void ShowTime() => timeText.Value = "刷新倒计时:" + GetTime();

    [Template("Prefabs/TradePanel")]
    private static Node Layout() => Layout<UITradeScenePanel>("town", "钱货两清，童叟无欺");
}
