namespace Ryn;

/// <summary>One facility of the cave abode. Its storage, places and upgrade cost each grow by one step with every level.</summary>
/// <param name="Rations">What one servant here adds to the rations in a cycle; negative for those who only eat.</param>
public sealed record Facility(string Name, string Product, int StorageStep, int PlacesStep, int UpgradeStep, int Rations)
{
    public const int RationHall = 0;

    /// <summary>In the order of <see cref="RunTimeData.HouseLevel"/>.</summary>
    public static readonly IReadOnlyList<Facility> All =
    [
        new("膳房", ItemName.Ration, StorageStep: 990, PlacesStep: 4, UpgradeStep: 297, Rations: 1),
        new("灵石室", ItemName.SpiritStone, StorageStep: 180, PlacesStep: 1, UpgradeStep: 900, Rations: -10),
        new("林场", ItemName.Wood, StorageStep: 720, PlacesStep: 2, UpgradeStep: 360, Rations: -2),
        new("药圃", ItemName.Herb, StorageStep: 360, PlacesStep: 1, UpgradeStep: 216, Rations: -4),
        new("采石场", ItemName.Stone, StorageStep: 360, PlacesStep: 1, UpgradeStep: 216, Rations: -4),
    ];
}
