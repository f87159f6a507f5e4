namespace Ryn;

/// <summary>Failure texts that many features share.</summary>
public static class ErrorCode
{
    public const string NotFindId = "没有找到Id:";
    public const string NotFindItem = "没有找到物体:";

    /// <summary>For a stored time that lies after the game clock. Nothing in the game shows it.</summary>
    public const string TimeError = "发生未知时间错误，游戏参数崩溃！";
}
