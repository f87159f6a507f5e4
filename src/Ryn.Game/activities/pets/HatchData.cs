namespace Ryn;

/// <summary>One hatching slot.</summary>
public sealed class HatchData
{
    public const int NoEgg = -1;

    /// <summary>The egg's item id.</summary>
    public int Id = NoEgg;

    public DateTime EndTime;
    public bool IsUnlocked;
}
