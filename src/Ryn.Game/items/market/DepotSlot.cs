namespace Ryn;

/// <summary>The player's holding of one market good.</summary>
public sealed class DepotSlot
{
    public string Name = "";
    [NumberText]
    public string Count = "0";

    /// <summary>The average price paid for one unit.</summary>
    [NumberText]
    public string Price = "0";

    public int GetCount() => int.Parse(Count);

    public int GetPrice() => int.Parse(Price);

    public void ChangeCount(int a) => Count = (GetCount() + a).ToString();
}
