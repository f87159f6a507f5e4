namespace Ryn;

/// <summary>Something that a shop takes in payment. Its check tells the player when they are short, unless asked in silence.</summary>
public sealed record Currency(string Word, Func<double> Held, Func<decimal, bool, bool> Check, Action<decimal> Spend, string? Item = null)
{
    public static readonly Currency Money = new(
        "金钱", () => GameData.RTData.Money, (total, show) => MyHelper.CheckMoney((float)total, show), total => MyHelper.AddMoney(-(float)total));

    public static readonly Currency GodStones = Counter("神石", () => GameData.RTData.GodMoney, MyHelper.CheckGod, MyHelper.AddGod);

    public static readonly Currency Fame = Counter("声望", () => GameData.RTData.Fame, MyHelper.CheckFame, MyHelper.AddFame);

    public static readonly Currency Perception =
        Counter("感悟点", () => GameData.RTData.PerceptionPoint, MyHelper.CheckPerception, MyHelper.AddPerception);

    public static readonly Currency Contribution =
        Counter("门派贡献", () => GameData.RTData.SchoolContribution, MyHelper.CheckSchoolContribution, MyHelper.AddSchoolContribution);

    /// <summary>An item of the bag, counted in pieces.</summary>
    public static Currency Token(string item) => new(
        item, () => ItemMgr.GetItemNum(item), (total, show) => ItemMgr.ItemCheck(item, Whole(total), show), total => ItemMgr.AddItem(item, -Whole(total)), item);

    /// <summary>What paying takes from the bag, which may free a row for the purchase.</summary>
    public List<StringToInt> HandedIn(decimal total) => Item is null ? [] : [new(Item, -Whole(total))];

    private static Currency Counter(string word, Func<double> held, Func<float, bool, bool> check, Action<int, bool> add) =>
        new(word, held, (total, show) => check((float)total, show), total => add(-Whole(total), true));

    private static int Whole(decimal total) => int.CreateSaturating(total);
}
