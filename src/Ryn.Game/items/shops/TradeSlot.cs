namespace Ryn;

/// <summary>One item that a shop offers.</summary>
public sealed class TradeSlot
{
    public string Name = "";

    /// <summary>The stock left.</summary>
    public int Num;

    /// <summary>The stock after a restock.</summary>
    public int MaxNum;

    /// <summary>What the price is paid in; each shop reads it in its own way.</summary>
    public int BuyKind;

    public int BuyPrice;
}
