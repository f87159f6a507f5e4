namespace Ryn;

/// <summary>What one piece of an offer costs.</summary>
public sealed record ShopPrice(decimal Amount, Currency Currency)
{
    private const string InfiniteGem = "无限宝石";

    /// <summary>The currencies of the daily shops, by price kind.</summary>
    private static readonly Dictionary<string, Currency[]> Daily = new()
    {
        [UIPracticeShop.StockName] = [Currency.Perception, Currency.Token("感悟果"), Currency.GodStones],
        [UISchoolShop.StockName] = [Currency.Contribution, Currency.Token("门派令"), Currency.GodStones],
        [UIFameShop.StockName] = [Currency.Fame, Currency.Token(InfiniteGem), Currency.GodStones],
        [UIEndlessShop.StockName] = [Currency.Token(ItemName.TowerToken), Currency.Token(InfiniteGem), Currency.GodStones],
    };

    private static readonly Currency[] Scene = [Currency.Money, Currency.Money, Currency.GodStones];

    public static bool IsDaily(string shop) => Daily.ContainsKey(shop);

    /// <summary>Null for a price kind that the shop does not know. Kind 0 of a scene shop asks the item's own price.</summary>
    public static ShopPrice? Of(string shop, TradeSlot offer, ItemBase item) =>
        Daily.GetValueOrDefault(shop, Scene).ElementAtOrDefault(offer.BuyKind) is { } currency
            ? new(offer.BuyKind == 0 && !IsDaily(shop) ? (decimal)item.BuyPrice : offer.BuyPrice, currency)
            : null;

    public string Total(int count) => (Amount * count).ToString("0.#######");

    public override string ToString() => Total(1) + Currency.Word;
}
