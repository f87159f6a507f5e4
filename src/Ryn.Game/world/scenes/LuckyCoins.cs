namespace Ryn;

/// <summary>The casino's coins, which are bought back at their full price.</summary>
public static class LuckyCoins
{
    public const string Item = "幸运币";

    public static void Exchange()
    {
        var held = ItemMgr.GetItemNum(Item);
        if (held < 1)
        {
            MessageHelper.ShowAlert("你还没有幸运币");
            return;
        }

        MyHelper.AddMoney((float)ItemMgr.GetItem(Item)!.BuyPrice * held);
        ItemMgr.AddItem(Item, -held);
    }
}
