namespace Ryn;

/// <summary>What one completion of a contract pays.</summary>
public readonly record struct ContractPay(int Money = 0, int Exp = 0, int Fame = 0, int Stones = 0)
{
    /// <summary>The amounts that are not 0, as a contract keeps them.</summary>
    public List<StringToInt> ToRewards()
    {
        List<StringToInt> all = [new("金钱", Money), new("经验", Exp), new("声望", Fame), new("神石", Stones)];
        return all.FindAll(reward => reward.To != 0);
    }
}
