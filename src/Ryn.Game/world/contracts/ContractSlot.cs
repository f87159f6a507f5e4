namespace Ryn;

/// <summary>One contract, named after its kind or its wanted enemy. The three target lists run side by side.</summary>
public sealed partial class ContractSlot : ObjectBase
{
    /// <summary>How often it has been completed since its board was drawn.</summary>
    public int Complete;

    public List<string> TargetName = [];
    public List<int> TargetNeed = [];
    public List<int> TargetComplete = [];
    public List<StringToInt> Rewards = [];

    public static ContractSlot Of(string name, ItemQuality quality, List<StringToInt> targets, ContractPay pay) => new()
    {
        Name = name,
        Quality = quality,
        TargetName = targets.ConvertAll(target => target.From),
        TargetNeed = targets.ConvertAll(target => target.To),
        TargetComplete = targets.ConvertAll(_ => 0),
        Rewards = pay.ToRewards(),
    };
}
