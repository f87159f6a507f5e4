namespace Ryn.Lab;

/// <summary>What the things that are bought on a chance bring on average, against the least that a shop may ask for them.</summary>
internal static class Yields
{
    private const int Draws = 1000, MarketRounds = 100;

    /// <summary>Prints costs and yields, and returns the things that would print money.</summary>
    public static List<string> Measure(Arena arena)
    {
        List<string> faults = [];
        Console.WriteLine($"\nboxes, bags, tickets, fragments and cards, at the level at which they pay best\n  {"cost",8}{"yield",10}");
        foreach (var item in GameData.internalData.Items)
        {
            if (MeanYield(arena, item) is not { } yield)
                continue;

            Console.WriteLine($"  {item.BuyPrice,8}{yield,10:0}  {item.Name}");
            if (yield > item.BuyPrice)
                faults.Add($"{item.Name} yields more than it costs.");
        }

        return faults;
    }

    /// <summary>A fragment's yield is what is left after the forge's fee. Null for an item that is no gamble.</summary>
    private static double? MeanYield(Arena arena, ItemBase item) => (item.Kind, item.Effect.FirstOrDefault()?.From) switch
    {
        (ItemKind.EquipPiece, _) => MeanPiece(false, ForgeTable.Rates(item)) - UIEquipShop.GetCost(item.Quality, UIEquipShop.ArmorKind),
        (ItemKind.WeaponPiece, _) => MeanPiece(true, ForgeTable.Rates(item)) - UIEquipShop.GetCost(item.Quality, UIEquipShop.WeaponKind),
        (_, ItemEffect.EquipBox) => CardEquip.Cards * MeanPiece(false, EquipBoxTable.Rates(item)),
        (_, ItemEffect.WeaponBox) => CardEquip.Cards * MeanPiece(true, EquipBoxTable.Rates(item)),
        (_, ItemEffect.MoneyBag or ItemEffect.FoodBag or ItemEffect.GemBag) => Mean(() => arena.Open(item)),
        _ when item.Name == UIMarketPanel.RefreshCard => GainPerMarketRoll(),
        _ => null,
    };

    private static double Mean(Func<double> draw) => Enumerable.Range(0, Draws).Average(_ => draw());

    private static double MeanPiece(bool isWeapon, float[] rates)
    {
        var templates = EquipBoxTable.Candidates(isWeapon, GameData.playerData.MaxLevel);
        return Mean(() => ItemMgr.GenerateEquip(Rng.Pick(templates), ItemMgr.RandomQuality(rates), new MakerData()).SellPrice);
    }

    /// <summary>
    /// What a faultless trader with a full purse gains from one more roll. Each round works out what a place in the depot is worth, empty or
    /// holding each good, with one more roll to come than in the round before; the last round's increase is the gain.
    /// </summary>
    private static double GainPerMarketRoll()
    {
        var goods = GameData.internalData.Goods;
        var offers = Enumerable.Range(0, Draws).Select(_ => MarketPrices.Roll(goods)).ToList();
        var holding = goods.ToDictionary(good => good.From, _ => 0.0);
        double empty = 0, gain = 0;
        for (var round = 0; round < MarketRounds; round++)
        {
            var freed = offers.ConvertAll(offer => Math.Max(empty, offer.Max(good => holding[good.From] - good.To)));
            holding = holding.ToDictionary(held => held.Key, held => offers.Zip(freed).Average(roll =>
                Math.Max(held.Value, roll.First.Find(good => good.From == held.Key)?.To + roll.Second ?? 0)));
            gain = freed.Average() - empty;
            empty += gain;
        }

        return gain * GameData.RTData.MarketCapacity;
    }
}
