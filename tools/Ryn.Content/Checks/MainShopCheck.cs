/*
 * Compares the price of each shop offer, turned into money, with what the item is worth, and
 * checks that the region of every verse has a banner picture.
 */
namespace Ryn.Content;

/// <summary>The main shop sells items that exist, never below their worth, and its videos have their landscapes.</summary>
internal sealed class MainShopCheck : ICheck
{
    private const int MoneyPerGodStone = 2000;

    public void Run(Audit audit)
    {
        var offers = audit.List<ShopOffer>(ShopOffer.ListName).ToList();
        Audit.Unique(offers, "Name", offer => offer.Name);
        foreach (var row in offers)
        {
            var offer = row.Value;
            row.Refers("Name", [offer.Name], audit.ItemNames, "item");
            // An unknown item or one without a price counts as worth 1, so an offer for nothing
            // fails.
            var worth = Math.Max(1, audit.Items.FirstOrDefault(item => item.Value.Name == offer.Name)?.Value.BuyPrice ?? 0);
            // Three god stones come to 6000 money. The price is widened first, because above
            // 1,073,741 stones the product would overflow an int.
            var cost = (long)offer.Price * (offer.InGodStones ? MoneyPerGodStone : 1);
            row.Require(cost >= worth, "Price", $"It comes to {cost} money, and the item is worth {worth}.");
        }

        foreach (var row in audit.List<AdVerse>(AdVerse.ListName))
            row.Require(App.Resources.LoadSprite("Landscapes/Banner/" + row.Value.Region) is not null, "Region", "There is no such landscape.");
    }
}
