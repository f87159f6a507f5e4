namespace Ryn;

// The dice behind a piece of equipment.
public sealed partial class ItemMgr
{
    private static readonly float[] UsualQualityRates = [0.3f, 0.24f, 0.18f, 0.13f, 0.09f, 0.05f, 0.01f];

    private static readonly (float Low, float High)[] QualityFactors =
        [(0.8f, 1.05f), (0.9f, 1.18f), (1.02f, 1.35f), (1.15f, 1.55f), (1.29f, 1.79f), (1.45f, 2.08f), (1.65f, 2.45f)];

    // The upper end is never drawn: a common item is asked for six to eight times.
    private static readonly (int Least, int Beyond)[] CountsByQuality = [(6, 9), (5, 7), (4, 6), (3, 6), (2, 5), (2, 4), (1, 3)];

    public static ItemQuality RandomQuality() => RandomQuality(UsualQualityRates);

    /// <summary>Tries each quality's rate, the rarest first, over and over until one hits.</summary>
    public static ItemQuality RandomQuality(float[] rates) => (ItemQuality)FirstHit(rates, Enumerable.Range(0, rates.Length).Reverse());

    /// <summary>Tries each rate, the shortest length first, over and over until one hits.</summary>
    public static int RandomLength(int start, float[] rates) => start + FirstHit(rates, Enumerable.Range(0, rates.Length));

    /// <summary>How many of a thing to ask for: the rarer, the fewer.</summary>
    public static int RandomNum(ItemQuality q) => Enum.IsDefined(q) ? Rng.Range(CountsByQuality[(int)q].Least, CountsByQuality[(int)q].Beyond) : 0;

    public static int[] GetInherentNum(EquipType t, TrinketType tt) => [.. SlotRules.Of(t, tt).Inherent.Select(stat => stat.Id)];

    /// <summary>All kinds of weapon roll alike.</summary>
    public static int[] GetInherentNum(WeaponType wt) => GetInherentNum(EquipType.WEAPON, default);

    public static int[] GetAddNum(EquipType t, TrinketType tt, WeaponType wt) => [.. SlotRules.Of(t, tt).AdditionPool];

    public static float EquipInNum(int id, ItemQuality q, int level, EquipType t, WeaponType wt, TrinketType tt) =>
        Vary(SlotRules.Of(t, tt).InherentBase(id, level), q);

    public static float EquipAddNum(int id, ItemQuality q, int level)
    {
        var attribute = AttributeOf(id);
        var value = Vary(attribute?.AdditionBase(level) ?? 0, q);
        return attribute is { IsWhole: true } ? MathF.Truncate(value) : value;
    }

    private static float Vary(float value, ItemQuality quality)
    {
        var (low, high) = Enum.IsDefined(quality) ? QualityFactors[(int)quality] : (0.8f, 0);
        return value * Rng.Range(low, high) * Rng.Range(0.95f, 1.05f);
    }

    private static (int Additions, int Sockets, int Enchants) RollCounts(ItemQuality quality) => quality switch
    {
        ItemQuality.NORMAL => (RandomLength(0, [0.75f, 0.25f]), 1, 0),
        ItemQuality.GOOD => (RandomLength(0, [0.5f, 0.4f, 0.1f]), 1, RandomLength(0, [0.62f, 0.38f])),
        ItemQuality.NICE => (RandomLength(1, [0.5f, 0.4f, 0.1f]), 2, 1),
        ItemQuality.RARE => (RandomLength(2, [0.6f, 0.4f]), 3, RandomLength(1, [0.56f, 0.44f])),
        ItemQuality.EPIC => (RandomLength(2, [0.35f, 0.45f, 0.2f]), 4, RandomLength(2, [0.525f, 0.475f])),
        ItemQuality.LEGENDARY => (RandomLength(3, [0.35f, 0.35f, 0.3f]), 5, RandomLength(3, [0.5f, 0.5f])),
        ItemQuality.PERFECT => (RandomLength(4, [0.4f, 0.4f, 0.2f]), 6, 4),
        _ => (0, 0, 0),
    };

    private static int FirstHit(float[] rates, IEnumerable<int> order)
    {
        if (!rates.Any(rate => rate > 0))
            throw new ArgumentException("A roll with no positive rate would never end.", nameof(rates));
        while (true)
        {
            foreach (var index in order)
            {
                if (Rng.Value < rates[index])
                    return index;
            }
        }
    }
}
