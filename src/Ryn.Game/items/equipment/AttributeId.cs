namespace Ryn;

/// <summary>The ids by which equipment names the attributes that it raises.</summary>
public static class AttributeId
{
    public const int Hp = 0;
    public const int Mp = 1;
    public const int Tp = 2;
    public const int Speed = 3;
    public const int Hit = 4;
    public const int Dodge = 5;
    public const int Crit = 6;
    public const int CritDamage = 7;
    public const int Physique = 8;
    public const int Strength = 9;
    public const int Perception = 10;
    public const int Agility = 11;
    public const int Attack = 12;
    public const int Defence = 13;
    public const int AttackBonus = 14;
    public const int DefenceBonus = 15;
    public const int TrueDamage = 16;
    public const int TrueArmor = 17;

    /// <summary>The first of the nine resistances, which follow one another.</summary>
    public const int FirstResistance = 18;

    public const int ResistanceCount = 9;
    public const int Charm = 28;
}
