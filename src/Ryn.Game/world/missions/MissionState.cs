namespace Ryn;

/// <summary>How far the player has come with a mission.</summary>
public enum MissionState { UNACCEPTED, ACCEPTED, COMPLETED, FAILD }
