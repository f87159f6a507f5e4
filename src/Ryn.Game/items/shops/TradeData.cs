namespace Ryn;

/// <summary>The stock of one shop: a template of the database, or the player's saved copy of it.</summary>
public sealed class TradeData
{
    public string Name = "";

    /// <summary>When the next restock is due.</summary>
    public DateTime RefreshTime;

    /// <summary>Hours between restocks.</summary>
    public float RefreshNum;

    public List<TradeSlot> Slots = [];

    /// <summary>Restocks from the template, whose offers replace the old ones. A shop without a template has nothing to offer.</summary>
    public void Refresh()
    {
        var fresh = CopyOfTemplate();
        (RefreshNum, Slots) = (fresh.RefreshNum, fresh.Slots);
        RefreshTime = GameData.NowTime.AddHours(RefreshNum);
        Slots.ForEach(offer => offer.Num = offer.MaxNum);
    }

    /// <summary>Appends, fully stocked, what the template has gained since the last restock.</summary>
    public void AddNewOffers()
    {
        var offers = CopyOfTemplate().Slots;
        if (offers.Count == Slots.Count)
            return;
        offers.RemoveAll(offer => Slots.Exists(live => live.Name == offer.Name));
        offers.ForEach(offer => offer.Num = offer.MaxNum);
        Slots.AddRange(offers);
    }

    /// <summary>The player's stock of a shop, made and filled if the save has none yet.</summary>
    public static TradeData Of(string name)
    {
        if (GameData.playerData.Trades.TryGetValue(name, out var stock))
            return stock;
        stock = GameData.playerData.Trades[name] = new TradeData { Name = name };
        stock.Refresh();
        return stock;
    }

    private TradeData CopyOfTemplate() => GameManager.NewT(GameData.internalData.Trades.Find(template => template.Name == Name) ?? new TradeData());
}
