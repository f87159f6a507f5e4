namespace Ryn;

/// <summary>Where a piece of equipment is worn.</summary>
public enum EquipType { WEAPON, HEAD, HAND, BODY, LEG, FOOT, TRINKET }
