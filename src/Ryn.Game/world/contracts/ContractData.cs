namespace Ryn;

/// <summary>The player's daily board and wanted board, each with the time of its next free refresh.</summary>
public sealed partial class ContractData
{
    public DateTime NormalTime;
    public DateTime WantedTime;
    public List<ContractSlot> NormalSlots = [];
    public List<ContractSlot> WantedSlots = [];

    /// <summary>Counts deeds toward each unfinished daily contract of a <see cref="ContractKind"/>. One large step may pass the need.</summary>
    public void Advance(string kind, int num = 1) => Advance(NormalSlots, kind, num);

    /// <summary>Counts a defeated enemy toward each unfinished bounty on it.</summary>
    public void AdvanceWanted(string enemy) => Advance(WantedSlots, enemy, 1);

    private static void Advance(List<ContractSlot> board, string name, int num)
    {
        foreach (var contract in board)
        {
            if (contract.Name == name && contract.TargetComplete[0] < contract.TargetNeed[0])
                contract.TargetComplete[0] += num;
        }
    }
}
