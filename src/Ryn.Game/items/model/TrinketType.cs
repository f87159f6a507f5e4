namespace Ryn;

/// <summary>The kinds of trinket.</summary>
public enum TrinketType { RING, NECKLACE, EARRING }
