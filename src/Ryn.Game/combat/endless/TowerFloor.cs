namespace Ryn;

/// <summary>Who guards a floor of the endless tower.</summary>
public static class TowerFloor
{
    public const int EnemyCount = 4;

    private const int FloorsPerLevel = 7;

    /// <summary>Each level runs through all the qualities, one to a floor.</summary>
    public static (int Level, ItemQuality Quality) Enemies(int floor) =>
        (Math.Clamp(floor / FloorsPerLevel, 0, 999), (ItemQuality)(floor % FloorsPerLevel));
}
