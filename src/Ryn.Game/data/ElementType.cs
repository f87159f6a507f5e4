namespace Ryn;

/// <summary>The element of a skill, a pet or a blow.</summary>
public enum ElementType
{
    NULL,
    GOLD,
    WOOD,
    WATER,
    FIRE,
    SOIL,
    WIND,
    THUNDER,
}
