namespace Ryn;

/// <summary>The part of the action menu for controls that only one object has, each under a child of that object's name.</summary>
public sealed class SceneFunctionAdditional : Component
{
    public SceneObjectBase SB = null!;
    public Button casinoExchangeBtn = null!;

    public static Node Layout()
    {
        var area = new SceneFunctionAdditional();
        var exchange = Kit.Button("幸运币换钱", ExchangeCoins).Out(out area.casinoExchangeBtn);
        return Kit.Column(Kit.Divider(), exchange.Named(UISceneFunction.Casino).Inactive()).With(area);
    }

    public static void ExchangeCoins()
    {
        const string Coin = "幸运币";
        var held = ItemMgr.GetItemNum(Coin);
        if (held < 1)
        {
            MessageHelper.ShowAlert("你还没有幸运币");
            return;
        }

        MyHelper.AddMoney((float)ItemMgr.GetItem(Coin)!.BuyPrice * held);
        ItemMgr.AddItem(Coin, -held);
    }

    public void UIInit(SceneObjectBase a) => SB = a;
}
