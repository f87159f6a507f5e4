namespace Ryn;

// What the bags of food, gems and money hold. The amount of the bag's effect is its tier.
public sealed partial class ItemBase
{
    /// <summary>In place of a number of bags: one bag, opened by itself.</summary>
    private const int SingleUse = -1;

    private const int BagFoods = 10;
    private const int BagsForEvenShares = 20;
    private const int GemsPerBag = 3;

    // Each prize has a draw of its own; the first that succeeds is paid.
    private static readonly (float Chance, int Money)[] SmallPurse = [(0.01f, 1000), (0.05f, 400), (0.175f, 200), (0.2f, 100)];
    private static readonly (float Chance, int Money)[] LargePurse = [(0.01f, 2000), (0.02f, 1000), (0.06f, 500), (0.2f, 300), (0.2f, 200)];

    private static void Rummage(string sender, string text, Action payOut) => UtilitiesHelper.CreateProcess(sender, text, 1, payOut);

    private static List<string> BagFoodNames => [.. ItemMgr.CanAutoConsume.Take(BagFoods)];

    private static void RandomItem(float tier, int bags)
    {
        FoodShares(tier, bags).ForEach(share => ItemMgr.AddItem(share.From, share.To));
        var draws = FoodDraws(tier, bags);
        for (var draw = 0; draw < draws.Count; draw++)
            ItemMgr.AddItem(Rng.Pick(draws.Candidates), draws.Units);
    }

    /// <summary>A big heap of bags holds a share of every food for each whole ten.</summary>
    private static List<StringToInt> FoodShares(float tier, int bags) =>
        tier is 0 or 1 && bags >= BagsForEvenShares ? [.. BagFoodNames.Select(food => new StringToInt(food, FoodUnits(tier) * (bags / BagFoods)))] : [];

    /// <summary>The foods drawn one at a time: one for each bag, or for each bag left over from the shares, so that none is opened for nothing.</summary>
    private static ItemDraws FoodDraws(float tier, int bags) => new(
        BagFoodNames, FoodUnits(tier), tier is not (0 or 1) ? 0 : bags >= BagsForEvenShares ? bags % BagFoods : Math.Max(1, bags));

    private static int FoodUnits(float tier) => (int)tier + 1;

    private static List<string> BagGems(float tier)
    {
        var highest = tier switch { 1 => 5, 2 => 7, 3 => 9, _ => 3 };
        return GameData.internalData.Items
            .Where(item => item.Kind == ItemKind.Gem && int.TryParse(item.Name.Split('级')[0], out var level) && level <= highest)
            .Select(item => item.Name)
            .ToList();
    }

    private static void RandomGem(float tier)
    {
        var gems = BagGems(tier);
        for (var draw = 0; draw < GemsPerBag && gems.Count > 0; draw++)
            ItemMgr.AddItem(Rng.Pick(gems));
    }

    private static void RandomMoney(float tier, int bags)
    {
        long money = tier switch
        {
            0 => DrawPrize(SmallPurse),
            1 => DrawPrize(LargePurse),
            2 => Rng.Between(50, 150),
            3 => Rng.Between(120, 300),
            _ => 0,
        };

        // Several purses of the plain kinds are opened as one: a fresh handful for each, whatever the first purse held.
        if (tier is 2 or 3 && bags != SingleUse)
            money = Rng.Between(50, 150) * (long)bags;
        if (money > 0)
            MyHelper.AddMoney(money);
        else
            MessageHelper.ShowInfo("你没有获得任何金钱……");
    }

    private static int DrawPrize((float Chance, int Money)[] purse) => purse.FirstOrDefault(prize => MyHelper.Rate(prize.Chance)).Money;
}
