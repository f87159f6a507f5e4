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

    /// <summary>
    /// What the bag holds is drawn as it is opened, and its room kept until the bar has run, so that a find arriving in between does
    /// not take the row that its contents were weighed against.
    /// </summary>
    private static void Rummage(string sender, string text, List<StringToInt> contents)
    {
        var hold = RoomHold.Keep(contents);
        UtilitiesHelper.CreateProcess(sender, text, 1, () => hold.LandAll(() => contents.ForEach(share => ItemMgr.AddItem(share.From, share.To))));
    }

    private static List<string> BagFoodNames => [.. ItemMgr.CanAutoConsume.Take(BagFoods)];

    /// <summary>The foods that a number of bags hold: the even shares first, then each food drawn by itself.</summary>
    private static List<StringToInt> RandomItem(float tier, int bags)
    {
        var foods = FoodShares(tier, bags);
        var draws = FoodDraws(tier, bags);
        for (var draw = 0; draw < draws.Count; draw++)
            foods.Add(new(Rng.Pick(draws.Candidates), draws.Units));
        return foods;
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

    private static List<StringToInt> RandomGem(float tier)
    {
        var gems = BagGems(tier);
        return gems.Count == 0 ? [] : [.. Enumerable.Range(0, GemsPerBag).Select(_ => new StringToInt(Rng.Pick(gems), 1))];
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
