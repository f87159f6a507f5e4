namespace Ryn;

/// <summary>The player's daily board and wanted board, each with the time of its next free refresh.</summary>
public sealed partial class ContractData
{
    public DateTime NormalTime;
    public DateTime WantedTime;
    public List<ContractSlot> NormalSlots = [];
    public List<ContractSlot> WantedSlots = [];
}
