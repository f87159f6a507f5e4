namespace Ryn;

/// <summary>The kinds of mission.</summary>
public enum MissionType { MAIN, SIDE, DAILY, SPECIAL }
