namespace Ryn;

/// <summary>How an attempt to enhance a piece ends.</summary>
public enum EnhanceResult
{
    Failed,
    LevelLost,
    LevelReset,
    Destroyed,
    Succeeded,
}
