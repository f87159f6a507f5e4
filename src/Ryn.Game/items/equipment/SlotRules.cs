/*
 * Holds the balance tables of equipment, one row per slot and, for trinkets, one per trinket type.
 * ItemMgr fetches a row through Of and takes from it the price factor, the stats that a new piece
 * starts with and the pool for its random additions. Curve and Line turn a few constants into
 * functions of the level, which InherentBase evaluates.
 */
using static Ryn.AttributeId;

namespace Ryn;

/// <summary>What a piece's slot decides: its price factor, its inherent stats by level, and the attributes that additions are drawn from.</summary>
internal sealed record SlotRules(float PriceFactor, (int Id, Func<float, float> Base)[] Inherent, int[] AdditionPool)
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these shared pools must stay above the
    /// tables that use them; moved below, they would still be null when read.
    /// </summary>
    private static readonly int[] Basics = [Physique, Strength, Perception, Agility];
    private static readonly int[] ArmorPool = [Hp, Mp, .. Basics, DefenceBonus];

    private static readonly int[] TrinketPool =
        [Hit, Dodge, Crit, CritDamage, TrueDamage, TrueArmor, .. Enumerable.Range(FirstResistance, ResistanceCount), Charm];

    /// <summary>
    /// A missing row falls back to this: no inherent stats, no additions, and a price factor that
    /// changes nothing.
    /// </summary>
    private static readonly SlotRules Unknown = new(1, [], []);

    private static readonly Dictionary<EquipType, SlotRules> Slots = new()
    {
        [EquipType.WEAPON] = new(1.75f, [(Attack, Curve(5, 2.5f))], [Hp, Mp, Hit, Dodge, Crit, CritDamage, AttackBonus]),
        [EquipType.HEAD] = new(1.3f, [(Hp, Curve(10, 3.4f)), (Defence, Curve(5, 2.75f))], ArmorPool),
        [EquipType.HAND] = new(1.4f, [(Attack, Curve(5, 1.5f)), (Defence, Curve(5, 2.5f))], [Hp, Mp, Hit, .. Basics, Attack, AttackBonus]),
        [EquipType.BODY] = new(1.5f, [(Hp, Curve(15, 4)), (Mp, Curve(15, 3.8f)), (Defence, Curve(10, 3))], ArmorPool),
        [EquipType.LEG] = new(1.3f, [(Mp, Curve(10, 3.3f)), (Defence, Curve(5, 2.75f))], ArmorPool),
        [EquipType.FOOT] = new(1.6f, [(Defence, Curve(5, 2.4f)), (Speed, Line(2, 1 / 3.5f))], [Hp, Mp, Speed, Dodge, .. Basics, DefenceBonus]),
    };

    private static readonly Dictionary<TrinketType, SlotRules> Trinkets = new()
    {
        [TrinketType.RING] = new(2.25f, [(Hit, Line(0.001f, 0.00094f)), (Crit, Line(0.001f, 0.0007f))], TrinketPool),
        [TrinketType.NECKLACE] = new(2.1f, [(Hit, Line(0.001f, 0.000925f)), (Dodge, Line(0.001f, 0.0008f))], TrinketPool),
        [TrinketType.EARRING] = new(2.17f, [(Hit, Line(0.001f, 0.00095f)), (CritDamage, Line(0.005f, 0.005f))], TrinketPool),
    };

    /// <summary>
    /// The trinket type matters only for the trinket slot; for other slots callers may pass the
    /// default value.
    /// </summary>
    public static SlotRules Of(EquipType slot, TrinketType trinket) =>
        slot == EquipType.TRINKET ? Trinkets.GetValueOrDefault(trinket, Unknown) : Slots.GetValueOrDefault(slot, Unknown);

    /// <summary>0 for an attribute that the slot does not have.</summary>
    public float InherentBase(int id, int level) => Inherent.Where(stat => stat.Id == id).Sum(stat => stat.Base(level));

    /// <summary>
    /// A weapon's attack at level 10 is 5 * 11 + 2.5 * 100 = 305. At level 0 just the linear
    /// constant is left.
    /// </summary>
    private static Func<float, float> Curve(float linear, float square) => level => linear * (level + 1) + square * level * level;

    /// <summary>
    /// Shoes at level 7 get a speed of 2 + 7 / 3.5 = 4, before the quality's factors.
    /// </summary>
    private static Func<float, float> Line(float start, float perLevel) => level => start + perLevel * level;
}
