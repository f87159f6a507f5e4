namespace Ryn;

/// <summary>Asks how many of an offer to buy, and stays open when the purchase is refused.</summary>
public sealed class UIBuyPanel : UIBase
{
    private Func<int, bool> buy = null!, wouldBuy = _ => false;
    private ThingHeader header = null!;
    private QuantityEntry quantity = null!;
    private Text currencyText = null!, heldText = null!, priceText = null!;
    private Button confirmBtn = null!;

    /// <param name="canBuy">Whether buying that many would go through, asked without a word at every frame for the button's red.</param>
    public void UIInit(ItemBase item, ShopPrice price, int stock, Func<int, bool> tryBuy, Func<int, bool> canBuy)
    {
        (buy, wouldBuy) = (tryBuy, canBuy);
        header.Show(item, whenAbsent: "尚未持有");
        (currencyText.Value, heldText.Value) = ("现有" + price.Currency.Word, Math.Floor(price.Currency.Held()).ToString("0"));
        quantity.Changed += finalNum => priceText.Value = price.Total(finalNum);
        quantity.Begin(stock);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmBtn.Clicked += Confirm;
    }

    private void Confirm()
    {
        if (quantity.CheckChosen() && buy(quantity.finalNum))
            ClosePanel();
    }

    [Template("Prefabs/BuyPanel")]
    private static Node Layout() => Kit.Dialog<UIBuyPanel>("购买物品", 480, panel =>
    [
        ThingHeader.Layout(out panel.header),
        QuantityEntry.Layout(out panel.quantity),
        Kit.Well(Kit.Stat("总价", out panel.priceText), Kit.Stat("", out panel.heldText).Out(out panel.currencyText)),
        Kit.Buttons(Kit.MainButton("确定", null, () => panel.quantity.HasChoice && panel.wouldBuy(panel.quantity.finalNum)).Width(140).Out(out panel.confirmBtn)),
    ]);
}
