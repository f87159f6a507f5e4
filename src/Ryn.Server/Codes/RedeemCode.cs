namespace Ryn.Server;

/// <summary>A redeem code as it is stored and as the game reads it.</summary>
internal sealed class RedeemCode
{
    /// <summary>Everyone may use it once. The save keeps that record, so that it goes back and forth with the items.</summary>
    public const int ForEveryone = 0;

    /// <summary>Only the first to enter it gets the items.</summary>
    public const int SingleUse = 1;

    public int Kind { get; init; }
    public string Items { get; init; } = "";
    public int IsUse { get; init; }
    public string Content { get; init; } = "";
}
