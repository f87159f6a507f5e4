namespace Ryn;

/// <summary>What the running battle is fought for. Scene fights and the pet forest count as <see cref="NULL"/>.</summary>
public enum BattleTypeEnum { NULL, FUBEN, CHALLENGE, ENDLESS, STORY }
