/*
 * Builds a finished piece in one pass: a template is looked up by id or name, copied, marked with
 * quality and maker, then given its number, durability, slots and stats. Quality, level and slot
 * feed the rolls, so they must be set before the public overload that takes a piece runs. That
 * overload is meant to run once per piece, because it appends slots and replaces the additions it
 * draws from. UpdateEquip comes last, when the stats are in place.
 */
namespace Ryn;

// Making a piece of equipment from its template, and pricing it.
public sealed partial class ItemMgr
{
    public static EquipmentBase? GetOriEquip(int id) =>
        GameData.internalData.Equips.FindOrLog(template => template.Id == id, ErrorCode.NotFindId + id);

    public static EquipmentBase? GetOriEquip(string name) =>
        GameData.internalData.Equips.FindOrLog(template => template.Name == name, ErrorCode.NotFindItem + name);

    /// <exception cref="ArgumentException">No template has that id.</exception>
    public static EquipmentBase GenerateEquip(int id, ItemQuality quality, MakerData maker) =>
        GenerateCopy(GetOriEquip(id) ?? throw new ArgumentException($"No equipment has the id {id}.", nameof(id)), quality, maker);

    /// <exception cref="ArgumentException">No template has that name.</exception>
    public static EquipmentBase GenerateEquip(string name, ItemQuality quality, MakerData maker) =>
        GenerateCopy(GetOriEquip(name) ?? throw new ArgumentException($"No equipment is named {name}.", nameof(name)), quality, maker);

    /// <summary>Turns a template's copy into a piece. Durability and inherent stats that it already has stay; its additions become the pool.</summary>
    public static EquipmentBase GenerateEquip(EquipmentBase equip)
    {
        // Counts up before use, so a counter at 0 gives 1 first and 0 stays the mark of a
        // template.
        equip.RandomId = ++GameData.EquipId;
        // At level 10 and quality number 2 the base is 70, doubled to 140, so the roll lands
        // between 126 and 154 and the cast drops the fraction.
        if (equip.MaxLast == 0)
            equip.MaxLast = (int)(Rng.Range(0.9f, 1.1f) * (5 * equip.Level + 20) * (1 + 0.5f * (int)equip.Quality));
        equip.Last = equip.MaxLast;

        var (additions, sockets, enchants) = RollCounts(equip.Quality);
        // Appended to whatever slots the copy already has, so a template that lists sockets yields
        // a piece with more than the rolled count.
        equip.Set.AddRange(Enumerable.Repeat("", sockets));
        equip.Enchant.AddRange(Enumerable.Repeat("", enchants));
        if (equip.Inherent.Count == 0)
            equip.Inherent = RollInherent(equip);
        // The old list is read as the pool before the assignment replaces it with the rolled
        // stats.
        equip.Addition = RollAdditions(equip, additions);
        equip.UpdateEquip();
        return equip;
    }

    /// <summary>
    /// A weapon of level 10, quality number 2 and score 5000 costs 20 + 1.75 * 210 * 1.5 = 571.25.
    /// The score must therefore be up to date before the price is asked.
    /// </summary>
    public static float CalculatePrice(EquipmentBase e) =>
        (int)e.Quality * 10 + SlotRules.Of(e.EquipType, e.TrinketType).PriceFactor * (20 * e.Level + 10) * (e.Score / 10000 + 1);

    /// <summary>The enhance levels climb through the colours of the qualities.</summary>
    public static string GetUpgradeColor(int level) => GetColorRich(level switch
    {
        < 4 or > EquipmentBase.MaxUpgrade => ItemQuality.NORMAL,
        <= 6 => ItemQuality.GOOD,
        <= 8 => ItemQuality.NICE,
        <= 10 => ItemQuality.RARE,
        <= 12 => ItemQuality.EPIC,
        <= 14 => ItemQuality.LEGENDARY,
        _ => ItemQuality.PERFECT,
    });

    private static EquipmentBase GenerateCopy(EquipmentBase template, ItemQuality quality, MakerData maker)
    {
        // Generation writes to the piece and appends to its lists; done on the template itself,
        // that would leak into each later piece made from it.
        var copy = JsonCodec.Copy(template);
        (copy.Quality, copy.Maker) = (quality, maker);
        return GenerateEquip(copy);
    }

    private static List<IntToFloat> RollInherent(EquipmentBase equip)
    {
        var ids = equip.EquipType == EquipType.WEAPON ? GetInherentNum(equip.WeaponType) : GetInherentNum(equip.EquipType, equip.TrinketType);
        return WithValues(ids, id => EquipInNum(id, equip.Quality, equip.Level, equip.EquipType, equip.WeaponType, equip.TrinketType));
    }

    private static List<IntToFloat> RollAdditions(EquipmentBase equip, int count)
    {
        // Only the ids of the template's additions count here, not their values. An id listed
        // twice is twice as likely to be drawn if the pick is even.
        var pool = equip.Addition.Count > 0
            ? [.. equip.Addition.Select(stat => stat.From)]
            : GetAddNum(equip.EquipType, equip.TrinketType, equip.WeaponType);
        // Draws with replacement, so one attribute can appear in several additions. An empty pool
        // asks for no draws, as there would be nothing to pick. The query is lazy and rolls anew
        // on each pass, so it must be enumerated only once, as WithValues does.
        var ids = Enumerable.Range(0, pool.Length == 0 ? 0 : count).Select(_ => Rng.Pick(pool));
        return WithValues(ids, id => EquipAddNum(id, equip.Quality, equip.Level));
    }

    private static List<IntToFloat> WithValues(IEnumerable<int> ids, Func<int, float> roll) =>
        [.. ids.Select(id => new IntToFloat { From = id, To = roll(id) })];
}
