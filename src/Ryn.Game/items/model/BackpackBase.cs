namespace Ryn;

/// <summary>A character's bag of items.</summary>
public sealed class BackpackBase
{
    /// <summary>The most rows that it holds.</summary>
    public int Capaticy = 50;

    /// <summary>The carry limit: shown, never enforced.</summary>
    public float Load = 30;

    public List<ItemSlot> Slots = [];
}
