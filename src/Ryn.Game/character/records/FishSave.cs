namespace Ryn;

/// <summary>The rod and the bait in use.</summary>
public sealed class FishSave : ToolSave
{
    /// <summary>The bait's position in the fishing screen's list.</summary>
    public int BaitId = None;

    public int BaitNum;
    public int MaxBaitNum;
}
