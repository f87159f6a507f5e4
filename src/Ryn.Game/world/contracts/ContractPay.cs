namespace Ryn;

/// <summary>What one completion of a contract pays.</summary>
public readonly record struct ContractPay(int Money = 0, int Exp = 0, int Fame = 0, int Stones = 0)
{
    private const string MoneyWord = "金钱", ExpWord = "经验", FameWord = "声望", StonesWord = "神石";

    public static void Grant(List<StringToInt> rewards)
    {
        MyHelper.AddMoney(Amount(MoneyWord));
        MyHelper.AddExp(Amount(ExpWord));
        MyHelper.AddFame(Amount(FameWord));
        MyHelper.AddGod(Amount(StonesWord));

        int Amount(string word) => rewards.Where(reward => reward.From == word).Sum(reward => reward.To);
    }

    /// <summary>The amounts that are not 0, as a contract keeps them.</summary>
    public List<StringToInt> ToRewards()
    {
        List<StringToInt> all = [new(MoneyWord, Money), new(ExpWord, Exp), new(FameWord, Fame), new(StonesWord, Stones)];
        return all.FindAll(reward => reward.To != 0);
    }
}
