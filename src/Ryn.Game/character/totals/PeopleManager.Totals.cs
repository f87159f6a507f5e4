namespace Ryn;

// Derived attributes and battle power. They are worked out on copies, afresh at every call.
public sealed partial class PeopleManager
{
    /// <summary>The player as they fight: with worn pieces and techniques added, and at full health.</summary>
    public static Npc GetPlayerTotal() => AddUp(PersonCopy.Of(GameData.playerData));

    /// <summary>
    /// The same figures on a copy whose bags are empty. The battle power, the character sheet and the duels of exploring only read
    /// the figures, and come every half minute, every second and every few seconds, so a bag of thousands of pieces must not be
    /// copied for them.
    /// </summary>
    public static Npc GetPlayerFigures() => AddUp(PersonCopy.WithEmptyBags(GameData.playerData));

    /// <summary>What the worn pieces alone add. Nothing in the game calls it; it is kept beside <see cref="GetPlayerTotal"/>.</summary>
    public static Npc GetPlayerAdd() => AddWornPieces(new Npc());

    /// <summary>A copy that fights with a share of its strength, as a tired pet does.</summary>
    public static Npc GetNpcTotal(Npc n, float factor)
    {
        var copy = PersonCopy.Of(n);
        if (factor == 1)
            return copy;
        copy.MaxHp *= factor;
        copy.MaxMp *= factor;
        copy.Hp *= factor;
        copy.Mp *= factor;
        copy.Speed *= factor;
        copy.Hit *= factor;
        copy.Dodge *= factor;
        copy.Crit *= factor;
        copy.CritDemage *= factor;
        copy.Attack *= factor;
        copy.Defend *= factor;
        return copy;
    }

    public static float GetBattleNum(Npc n) =>
        n.MaxHp / 50 + n.MaxMp / 50 + n.Speed * 5
        + (n.Hit - 0.9f) * 2000 + n.Dodge * 2000 + n.Crit * 2000 + Math.Clamp(n.CritDemage - 1.5f, 0.01f, 99) * 2000
        + n.Strength * 4.01f + n.Force * 3.98f + n.Sense * 4.01f + n.Agile * 3.99f
        + n.Attack * 1.04f + n.Defend * 1.01f + n.AttackAdd * 5000 + n.DefendAdd * 5000 + n.TrueDemage * 10 + n.TrueDefend * 10;

    public static float PlayerBattleNum() => GetBattleNum(GetPlayerFigures());

    public static Npc CalEquip(Npc pl, EquipmentBase eb)
    {
        foreach (var stat in eb.Inherent.Concat(eb.Addition).Concat(eb.GetSetNum()))
            CalNum(pl, stat.From, stat.To);
        return pl;
    }

    /// <summary>Adds a technique, given as its id and level, raised by the player's talent for its element.</summary>
    public static Npc CalGF(Npc pl, IntToInt go)
    {
        if (SkillManager.GetGFById(go.From) is not { } technique)
            return pl;
        var factor = 1 + technique.TalentBonus();
        foreach (var bonus in technique.Add)
            CalNum(pl, ItemMgr.GetProId(bonus.From), bonus.To[Math.Min(go.To, bonus.To.Length - 1)] * factor);
        return pl;
    }

    /// <summary>Adds to the field that the attribute with that id raises, if it raises one.</summary>
    public static Npc CalNum(Npc pl, int id, float value)
    {
        ItemMgr.FieldOf(id)?.Add(pl, value);
        return pl;
    }

    private static Npc AddUp(Npc pl)
    {
        AddWornPieces(pl);
        foreach (var technique in GameData.playerData.GongFas)
            CalGF(pl, technique.ToIntToInit());
        pl.MaxHp *= PrimaryFactor(pl.Strength);
        pl.MaxMp *= PrimaryFactor(pl.Sense);
        pl.Attack *= PrimaryFactor(pl.Force);
        pl.Speed *= PrimaryFactor(pl.Agile);
        pl.Hp = pl.MaxHp;
        pl.Mp = pl.MaxMp;
        return pl;
    }

    private static Npc AddWornPieces(Npc pl)
    {
        foreach (var piece in GameData.playerData.EquipBack.Slots.Where(piece => piece.Isequip))
            CalEquip(pl, piece);
        return pl;
    }

    private static float PrimaryFactor(int points) => 1 + Math.Clamp(points / 4000f, 0, 0.5f);
}
