namespace Ryn;

/// <summary>The player's daily board and wanted board, each with the time of its next free refresh.</summary>
public sealed partial class ContractData
{
    public DateTime NormalTime;
    public DateTime WantedTime;
    public List<ContractSlot> NormalSlots = [];
    public List<ContractSlot> WantedSlots = [];

    /// <summary>Counts one deed toward each unfinished daily contract of that name.</summary>
    public void Advance(string name)
    {
        foreach (var contract in NormalSlots)
        {
            if (contract.Name == name && contract.TargetComplete[0] < contract.TargetNeed[0])
                contract.TargetComplete[0]++;
        }
    }
}
