namespace Ryn;

/// <summary>The kinds of weapon.</summary>
public enum WeaponType { Knife, Sword, Bow, Heavy, Hidden, Magic }
