namespace Ryn;

// What a contract asks for and pays, in words and in deed.
public sealed partial class ContractSlot
{
    private int Need => TargetNeed[0];

    private bool IsHandIn => HandInContract.All.Any(kind => kind.Name == Name);

    private IEnumerable<(string Item, int Need)> Wares => TargetName.Zip(TargetNeed);

    public string DailyTarget() => "目标：" + Name switch
    {
        _ when IsHandIn => "上交" + string.Join(',', Wares.Select(ware => $"{ItemMgr.GetItem(ware.Item)?.ColorName() ?? ware.Item}*{ware.Need}")),
        ContractKind.Charity => $"{TargetName[0]}:{Need},拥有金钱：{GameData.RTData.Money}",
        ContractKind.Training => $"{TargetName[0]}:{Need},拥有经验：{GameData.RTData.Exp.Show()}",
        ContractKind.Explore or ContractKind.EquipDealer => Tally(TargetName[0]) + "个",
        ContractKind.Online => Tally(TargetName[0]) + "分钟",
        _ => Tally(TargetName[0]) + "次",
    };

    public string WantedTarget() => "目标：" + Tally(ColorName());

    public string RewardText() => "奖励：" + string.Join(',', Rewards.Select(reward => $"{reward.From}*{reward.To}"));

    /// <summary>How much of the target is at hand, from 0 to 1.</summary>
    public float Progress() => Demands().Sum(demand => (float)Math.Min(demand.Have, demand.Need)) / Demands().Sum(demand => demand.Need);

    public bool IsMet() => Demands().All(demand => demand.Have >= demand.Need);

    /// <summary>Takes the money, experience or items that the contract asks for; a counted contract takes nothing.</summary>
    public void Collect()
    {
        if (Name == ContractKind.Charity)
            MyHelper.AddMoney(-Need);
        else if (Name == ContractKind.Training)
            MyHelper.AddExp(-Need);
        else if (IsHandIn)
        {
            foreach (var (item, need) in Wares)
                ItemMgr.AddItem(item, -need);
        }
    }

    /// <summary>Books one completion, starts the counts again and pays.</summary>
    public void Settle()
    {
        TargetComplete = TargetComplete.ConvertAll(_ => 0);
        Complete++;
        ContractPay.Grant(Rewards);
    }

    private string Tally(string target) => $"{target}:{TargetComplete[0]}/{Need}";

    // An item that is named twice is needed for both entries.
    private IEnumerable<(double Have, int Need)> Demands() => Name switch
    {
        _ when IsHandIn => Wares.GroupBy(ware => ware.Item, (item, wares) => ((double)ItemMgr.GetItemNum(item), wares.Sum(ware => ware.Need))),
        ContractKind.Charity => [(GameData.RTData.Money, Need)],
        ContractKind.Training => [(GameData.RTData.Exp, Need)],
        _ => [(TargetComplete[0], Need)],
    };
}
