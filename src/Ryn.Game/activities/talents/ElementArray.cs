namespace Ryn;

/// <summary>The player's element array, which gathers spirit energy. Its income, store and upgrade cost all grow with its size.</summary>
public static class ElementArray
{
    public const int MaxLevel = 500;
    private const int PerLevelCap = 720;
    private const int PerLevelIncome = 2;

    public static ref int Level => ref GameData.RTData.ManyNum[NumIndex.ElementArrayLevel];

    public static ref int Stored => ref GameData.RTData.ManyNum[NumIndex.SpiritEnergy];

    /// <summary>The level as the player counts it, from 1.</summary>
    public static int Size => Level + 1;

    public static int Cap => PerLevelCap * Size;

    public static int Income => PerLevelIncome * Size;

    /// <summary>Whether the array has a level above it and the bag holds what raising it takes.</summary>
    public static bool CanUpgrade() => Level < MaxLevel && UpgradeNeeds.All(need => ItemMgr.GetItemNum(need.Item) >= need.Num);

    public static IEnumerable<(string Item, int Num)> UpgradeNeeds => Materials.Select(material => (material.Item, material.Step * Size));

    public static IReadOnlyList<(string Item, int Step)> Materials { get; } = [(ItemName.Wood, 45), (ItemName.Herb, 36), (ItemName.Stone, 72)];

    public static void Gather(int energy)
    {
        if (Stored < Cap)
            Stored = Math.Min(Stored + energy, Cap);
    }
}
