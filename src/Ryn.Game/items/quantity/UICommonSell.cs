/*
 * Lets a caller ask for a quantity without knowing what it is for; the popup itself sells nothing.
 * UIInit stores the callback and the unit price, then restarts the quantity entry, whose Changed
 * event keeps the total current. Confirming writes the result to GameData and passes the callback
 * on.
 */
namespace Ryn;

/// <summary>Asks for a quantity at a unit price and hands both to its caller through <see cref="GameData"/>.</summary>
public sealed class UICommonSell : UIBase
{
    private Text titleText = null!, priceText = null!;
    private QuantityEntry quantity = null!;
    private Button confirmBtn = null!;
    private Node priceRow = null!;
    private int price;
    private Action? Action;

    /// <param name="p">The price of one unit.</param>
    /// <param name="num">The most that may be chosen.</param>
    public void UIInit(Action action, int p, int num, int id, string title, bool showPrice)
    {
        (Action, price, GameData.SellId) = (action, p, id);
        (titleText.Value, priceRow.Active) = (title, showPrice);
        // Begin raises Changed with 0, which resets the total left from an earlier use.
        quantity.Begin(num);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        quantity.Changed += UpdateUI;
        confirmBtn.Clicked += Confirm;
    }

    private void UpdateUI(int finalNum) => priceText.Value = (finalNum * price).ToString();

    /// <summary>
    /// SellPrice receives the total, not the unit price: 3 units at 50 leave 3 and 150.
    /// </summary>
    private void Confirm()
    {
        if (!quantity.CheckChosen())
            return;
        (GameData.SellNum, GameData.SellPrice) = (quantity.finalNum, quantity.finalNum * price);
        // The callback takes no arguments, so GameData must be filled before this.
        MessageHelper.AnswerAndClose(this, Action);
    }

    [Template("Prefabs/CommonSell")]
    private static Node Layout() => Kit.Popup<UICommonSell>(480, panel =>
    [
        Kit.TitleBar(Kit.Heading(out panel.titleText), panel.ClosePanel),
        QuantityEntry.Layout(out panel.quantity).Pad(0, 8),
        Kit.Well(Kit.Stat("总价", out panel.priceText)).Out(out panel.priceRow),
        QuantityEntry.ConfirmButton(() => panel.quantity, out panel.confirmBtn),
    ]);
}
