/*
 * Draws a random offer from the base prices and describes each price by its distance from the
 * base. Roll makes the list that the market stores; Change and News later look the base up again
 * by name, so they need no record of which goods had an event.
 */
namespace Ryn;

/// <summary>Rolls the market's offer and tells how it stands against the base prices.</summary>
public static class MarketPrices
{
    public const int OfferSize = 6;
    private const int MostEvents = 4;
    private const decimal RiseInNews = 1.3m, FallInNews = 0.8m;

    /// <summary>Different goods in the order drawn, of which only so many rise or fall sharply.</summary>
    public static List<StringToInt> Roll(IEnumerable<StringToInt> bases)
    {
        // Drawing from a copy lets goods be removed without touching the base list. With fewer
        // than six bases the offer is simply shorter.
        List<StringToInt> candidates = [.. bases], offer = [];
        var events = MostEvents;
        while (offer.Count < OfferSize && candidates.Count > 0)
        {
            var drawn = Rng.Pick(candidates);
            candidates.Remove(drawn);
            var (good, draw) = (MarketGood.Named(drawn.From), Rng.Value);
            var factor = (Min: 0.95f, Max: 1.05f);
            // With a RiseChance of 0.1 and a FallThreshold of 0.3, a draw of 0.05 is a rise, 0.2 a
            // fall and 0.3 an ordinary price. Once four events are spent, later goods stay within
            // five percent of their base.
            if (events > 0 && draw < good.FallThreshold)
            {
                factor = draw < good.RiseChance ? (good.RiseMin, good.RiseMax) : (0.55f, 0.8f);
                events--;
            }

            // The cast drops the fraction, so a base of 10 at 0.55 becomes 5. The floor of 1
            // matters because buying divides by the price.
            offer.Add(new(drawn.From, Math.Max(1, (int)(Rng.Range(factor.Min, factor.Max) * drawn.To))));
        }

        return offer;
    }

    /// <summary>The coloured distance of a price from its base, in percent.</summary>
    public static string Change(StringToInt offer)
    {
        if (BaseOf(offer) is not { } basePrice || basePrice == offer.To)
            return StringHelper.WhiteStr("");
        // A base of 200 offered at 150 gives 25, shown as "-25.00%".
        var percent = Math.Abs(basePrice - offer.To) / (float)basePrice * 100;
        return offer.To < basePrice ? StringHelper.RedStr($"-{percent:f2}%") : StringHelper.GetRichColor("orange", $"+{percent:f2}%");
    }

    public static string News(IEnumerable<StringToInt> offers)
    {
        var news = string.Concat(offers.Select(NewsOf).Where(line => line != "").Select(line => $"\n{line}\n"));
        return news == "" ? "市场平稳，无事发生，又是和平的一天呢。" : news;
    }

    private static string NewsOf(StringToInt offer)
    {
        var (good, basePrice) = (MarketGood.Named(offer.From), BaseOf(offer));
        // For a base of 100, the rise news starts at 130 and the fall news at 80, both included.
        // Without a base both comparisons with null are false, and there is no news.
        return offer.To >= basePrice * RiseInNews ? good.RiseNews : offer.To <= basePrice * FallInNews ? good.FallNews : "";
    }

    private static int? BaseOf(StringToInt offer) => GameData.internalData.Goods.Find(good => good.From == offer.From)?.To;
}
