namespace Ryn;

/// <summary>The stock of one shop: a template of the database, or the player's saved copy of it.</summary>
public sealed partial class TradeData
{
    public string Name = "";

    /// <summary>When the next restock is due.</summary>
    public DateTime RefreshTime;

    /// <summary>Hours between restocks.</summary>
    public float RefreshNum;

    public List<TradeSlot> Slots = [];
}
