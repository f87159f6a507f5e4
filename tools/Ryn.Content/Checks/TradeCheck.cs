namespace Ryn.Content;

/// <summary>Shops are told apart and offer items that exist.</summary>
internal sealed class TradeCheck : ICheck
{
    public void Run(Audit audit)
    {
        var shops = audit.Table<TradeData>(nameof(InternalData.Trades));
        Audit.Unique(shops, "Name", shop => shop.Name);
        foreach (var row in shops)
            row.Refers("Slots", row.Value.Slots.Select(offer => offer.Name), audit.ItemNames, "item");
    }
}
