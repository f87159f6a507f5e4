namespace Ryn;

/// <summary>What an equipment box can hold.</summary>
public static class EquipBoxTable
{
    private const int LevelReach = 6;

    private static readonly float[][] QualityRates =
    [
        [0.8f, 0.2f],
        [0.6f, 0.35f, 0.05f],
        [0.45f, 0.46f, 0.065f, 0.025f],
        [0.4f, 0.43f, 0.105f, 0.045f, 0.02f],
    ];

    /// <summary>The ids of the weapons, or of all other pieces, near a level.</summary>
    public static List<int> Candidates(bool weapons, int level) =>
        [.. Near(level).Where(template => template.EquipType == EquipType.WEAPON == weapons).Select(template => template.Id)];

    public static IEnumerable<EquipmentBase> Near(int level) =>
        GameData.internalData.Equips.Where(template => Math.Abs(template.Level - level) <= LevelReach);

    /// <summary>A box of a tier beyond the table rolls as the nearest tier in it.</summary>
    public static float[] Rates(ItemBase box) => QualityRates[Math.Clamp((int)box.Effect[0].To, 0, QualityRates.Length - 1)];
}
