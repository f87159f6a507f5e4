namespace Ryn;

/// <summary>One item that the main shop always sells, a piece at a time.</summary>
[ListRow(ListName)]
public sealed class ShopOffer
{
    public const string ListName = "MainShop";

    public string Name = "";
    public int Price;

    /// <summary>The price is in god stones and not in money.</summary>
    public bool InGodStones;
}
