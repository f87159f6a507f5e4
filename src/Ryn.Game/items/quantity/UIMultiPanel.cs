/*
 * One panel class serves two templates, one for using an item and one for selling it. UIInit sets
 * the item and the kind, the quantity entry reports each choice to UpdateUI, and Confirm leads to
 * Apply, which acts on the item. The template decides whether a total is shown, while the kind
 * alone decides the action, so a caller must match the two.
 */
namespace Ryn;

/// <summary>Asks how many of an item to use or to sell, and does it.</summary>
public sealed class UIMultiPanel : UIBase
{
    public const int UseKind = 0;
    public const int SellKind = 1;

    private ItemBase itemBase = null!;
    private int Kind;
    private ThingHeader header = null!;
    private QuantityEntry quantity = null!;
    private Text? priceText;
    private Button confirmBtn = null!;

    public void UIInit(ItemBase ib, int num, int kind)
    {
        (itemBase, Kind) = (ib, kind);
        header.Show(ib);
        // Must come after itemBase is set, since Begin raises Changed and UpdateUI then reads the
        // item's price.
        quantity.Begin(num);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        quantity.NotANumber = "请输入合法数值！";
        quantity.Changed += UpdateUI;
        confirmBtn.Clicked += Confirm;
    }

    /// <summary>
    /// Only the sell layout creates priceText; in the use layout it stays null and nothing is
    /// computed.
    /// </summary>
    private void UpdateUI(int finalNum) => priceText?.Value = (itemBase.SellPrice * finalNum).Show();

    private void Confirm()
    {
        if (quantity.CheckChosen())
            MessageHelper.AnswerAndClose(this, () => Apply(quantity.finalNum));
    }

    private void Apply(int finalNum)
    {
        // The bag may have lost some while the panel was open.
        if (finalNum > ItemMgr.GetItemNum(itemBase.Id))
            return;
        // Every kind other than SellKind counts as use.
        if (Kind == SellKind)
            itemBase.ActionSell(finalNum);
        else
            itemBase.ActionUseAll(finalNum);
    }

    [Template("Prefabs/MultiUsePanel")]
    private static Node UseLayout() => Layout("批量使用", _ => []);

    [Template("Prefabs/MultiSellPanel")]
    private static Node SellLayout() => Layout("出售物品", panel => [Kit.Well(Kit.Stat("可得金钱", out panel.priceText))]);

    private static Node Layout(string title, Func<UIMultiPanel, Node[]> total) => Kit.Dialog<UIMultiPanel>(title, 480, panel =>
    [
        ThingHeader.Layout(out panel.header),
        QuantityEntry.Layout(out panel.quantity),
        .. total(panel),
        QuantityEntry.ConfirmButton(() => panel.quantity, out panel.confirmBtn),
    ]);
}
