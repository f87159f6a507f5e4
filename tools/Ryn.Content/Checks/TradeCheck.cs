namespace Ryn.Content;

/// <summary>Shops are told apart, and offer items that exist at prices that they can take and that no one can profit from.</summary>
internal sealed class TradeCheck : ICheck
{
    /// <summary>The kinds of item that the rules use up, so that some shop must stock each.</summary>
    private static readonly HashSet<string?> Supplies =
        ["工具", "食材", "资源", "打造", "强化", "丹药", "道具", "宠物碎片", ItemKind.BreakPill, ItemKind.WeaponPiece, ItemKind.EquipPiece];

    /// <summary>In money, by the items that grant them. A token is worth its own price.</summary>
    private static readonly Dictionary<Currency, float> Worth = new()
    {
        [Currency.Money] = 1,
        [Currency.Perception] = 25,
        [Currency.Fame] = 80,
        [Currency.Contribution] = 80,
        [Currency.GodStones] = 2000,
    };

    public void Run(Audit audit)
    {
        var items = audit.Items.Select(row => row.Value).DistinctBy(item => item.Name).ToDictionary(item => item.Name);
        var shops = audit.Table<TradeData>(nameof(InternalData.Trades));
        Audit.Unique(shops, "Name", shop => shop.Name);
        foreach (var row in shops)
        {
            var shop = row.Value;
            row.Refers("Slots", shop.Slots.Select(offer => offer.Name), audit.ItemNames, "item");
            row.Require(ShopPrice.IsDaily(shop.Name) || shop.RefreshNum > 0, "RefreshNum", "It would restock at every opening.");
            var offers = shop.Slots.Select(offer => row.Derive(offer, "offer " + offer.Name)).ToList();
            Audit.Unique(offers, "Name", offer => offer.Name);
            foreach (var offer in offers.Where(offer => items.ContainsKey(offer.Value.Name)))
                CheckOffer(shop.Name, offer, items);
        }

        var stocked = shops.SelectMany(shop => shop.Value.Slots).Select(offer => offer.Name).ToHashSet();
        foreach (var row in audit.Items.Where(item => Supplies.Contains(item.Value.Kind)))
            row.Require(stocked.Contains(row.Value.Name), "Name", "No shop stocks it.");
    }

    private static void CheckOffer(string shop, Row<TradeSlot> row, Dictionary<string, ItemBase> items)
    {
        var (offer, item) = (row.Value, items[row.Value.Name]);
        var price = ShopPrice.Of(shop, offer, item);
        row.Require(offer.MaxNum > 0 && offer.MaxNum <= item.MaxNum, "MaxNum", $"A stock lies between 1 and a bag row's {item.MaxNum}.");
        row.Require(price is not null, "BuyKind", $"This shop knows no price kind {offer.BuyKind}.");
        if (price is null)
            return;
        var worth = items.GetValueOrDefault(price.Currency.Word)?.BuyPrice ?? Worth.GetValueOrDefault(price.Currency);
        row.Require(price.Amount > 0 && (float)price.Amount * worth >= item.BuyPrice, "BuyPrice", $"{price} is less than the item is worth.");
    }
}
