/*
 * Derives equipment templates from a tier's prefix and a fixed list of pieces. Add picks the
 * novice set for tier 0 and the full set for the others, then computes ids, names, levels and
 * weights from the tier and each piece's position.
 */
namespace Ryn;

/// <summary>The equipment templates that start-up derives: a full set for every fifth level.</summary>
public static class EquipTiers
{
    /// <summary>
    /// The index is the tier, so the 25 names reach from level 0 to level 120.
    /// </summary>
    public static readonly IReadOnlyList<string> Prefixes =
    [
        "新手", "虾米", "清风", "蓝羽", "金蛇", "伏虎", "降龙", "破梦", "斩月", "飞龙", "风云", "惊天", "寂灭",
        "天命", "救世", "末影", "破败", "战神", "天罚", "宿命", "轮回", "远古", "真神", "涅槃", "重生",
    ];

    private const int LevelsPerTier = 5;

    /// <summary>
    /// Must stay above the two sets: static fields are initialised in textual order, and both
    /// spread this array. The order of pieces also fixes their ids.
    /// </summary>
    private static readonly Piece[] ArmorBelowHead =
    [
        new("手套", EquipType.HAND), new("衣", EquipType.BODY), new("裤", EquipType.LEG), new("鞋", EquipType.FOOT),
        new("戒指", EquipType.TRINKET, TrinketType.RING),
        new("项链", EquipType.TRINKET, TrinketType.NECKLACE),
        new("耳环", EquipType.TRINKET, TrinketType.EARRING),
    ];

    private static readonly Piece[] NoviceSet = [new("头巾", EquipType.HEAD), .. ArmorBelowHead, Weapon("小刀", WeaponType.Knife)];

    private static readonly Piece[] FullSet =
    [
        new("帽", EquipType.HEAD), .. ArmorBelowHead,
        Weapon("刀", WeaponType.Knife), Weapon("剑", WeaponType.Sword), Weapon("弓", WeaponType.Bow),
        Weapon("锤", WeaponType.Heavy), Weapon("匕首", WeaponType.Hidden), Weapon("杖", WeaponType.Magic),
    ];

    /// <summary>Appends one tier's templates to the database.</summary>
    public static void Add(InternalData database, int tier)
    {
        // A tier outside the list throws here, before anything is added.
        var prefix = Prefixes[tier];
        // Ids run on without gaps: the 9 novice pieces take 1 to 9, tier 1 with its 14 takes 10 to
        // 23, and tier 2 starts at 24.
        var (pieces, firstId) = tier == 0 ? (NoviceSet, 1) : (FullSet, NoviceSet.Length + FullSet.Length * (tier - 1) + 1);
        // The weight is 0.01 for tiers 0 and 1 and stays at 0.1 from tier 19. A piece without its
        // own description takes its prefix's, which must exist.
        database.Equips.AddRange(pieces.Select((piece, position) => new EquipmentBase
        {
            Id = firstId + position,
            Name = prefix + piece.Name,
            EquipType = piece.Slot,
            TrinketType = piece.Trinket,
            WeaponType = piece.Weapon,
            Level = LevelsPerTier * tier,
            Weight = Math.Clamp(0.005f * (tier + 1), 0.01f, 0.1f),
            Description = database.EquipDescription.GetValueOrDefault(prefix + piece.Name) ?? database.EquipDescription[prefix],
        }));
    }

    private static Piece Weapon(string name, WeaponType kind) => new(name, EquipType.WEAPON, Weapon: kind);

    private sealed record Piece(string Name, EquipType Slot, TrinketType Trinket = default, WeaponType Weapon = default);
}
