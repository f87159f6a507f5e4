namespace Ryn;

/// <summary>What sets the rewards of a battle, a sweep and an exploration duel apart. Tables are indexed by the enemy's quality.</summary>
public sealed record RewardRules
{
    private const int MasterLevel = 121;

    public static readonly RewardRules Battle = new()
    {
        HasFieldDrops = true,
        IdleCardChance = 0.013f,
        QualityTables =
        [
            [0.1f, 0.01f],
            [0.2f, 0.03f, 0.01f],
            [0.3f, 0.05f, 0.025f, 0.01f],
            [0.4f, 0.1f, 0.04f, 0.025f],
            [0.45f, 0.2f, 0.09f, 0.04f, 0.01f],
            [0.4f, 0.3f, 0.13f, 0.065f, 0.025f, 0.01f],
            [0.38f, 0.3f, 0.17f, 0.085f, 0.04f, 0.025f],
        ],
        MasterTable = [0.375f, 0.3f, 0.17f, 0.08f, 0.04f, 0.025f, 0.01f],
    };

    public static readonly RewardRules Sweep = new()
    {
        IdleCardChance = 0.02f,
        QualityTables =
        [
            .. Battle.QualityTables[..(int)ItemQuality.LEGENDARY],
            [0.4f, 0.3f, 0.13f, 0.065f, 0.025f],
            [0.4f, 0.3f, 0.17f, 0.08f, 0.04f, 0.01f],
        ],
    };

    public static readonly RewardRules Explore = new()
    {
        MaterialOdds = (0.03f, 0.0065f),
        IdleCardChance = 0.01f,
        MaxLevelBonus = 0.2f,
        QualityTables =
        [
            [0.1f, 0.01f],
            [0.15f, 0.03f],
            [0.25f, 0.04f, 0.02f],
            [0.35f, 0.08f, 0.03f, 0.02f],
            [0.4f, 0.15f, 0.07f, 0.04f, 0.01f],
            [0.4f, 0.2f, 0.1f, 0.065f, 0.025f],
            [0.4f, 0.25f, 0.13f, 0.085f, 0.04f, 0.005f],
        ],
    };

    /// <summary>Goods and an enemy's own trophies are only found by those who really fight it.</summary>
    public bool HasFieldDrops { get; private init; }

    public float IdleCardChance { get; private init; }

    private (float Common, float LessPerQuality) MaterialOdds { get; init; } = (0.05f, 0.008f);

    private float MaxLevelBonus { get; init; } = float.MaxValue;

    private float[][] QualityTables { get; init; } = [];

    /// <summary>Takes the place of the last table against enemies of a master's level.</summary>
    private float[]? MasterTable { get; init; }

    /// <summary>The chance of an enhancement shard or a forging material.</summary>
    public float MaterialChance(ItemQuality quality) => MaterialOdds.Common - MaterialOdds.LessPerQuality * (int)quality;

    public float EquipChance(int level) => 0.02f + Math.Min(0.002f * level, MaxLevelBonus);

    public float[] QualityRates(Npc npc) =>
        npc is { Quality: ItemQuality.PERFECT, Level: >= MasterLevel } && MasterTable is not null ? MasterTable : QualityTables[(int)npc.Quality];
}
