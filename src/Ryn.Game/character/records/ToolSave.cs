namespace Ryn;

/// <summary>The gathering tool in hand and its wear.</summary>
public abstract class ToolSave
{
    public const int None = -1;

    /// <summary>The tool's position in its screen's list.</summary>
    public int RodId = None;

    /// <summary>Uses left.</summary>
    public int RodNum;

    public int MaxRodNum;
}
