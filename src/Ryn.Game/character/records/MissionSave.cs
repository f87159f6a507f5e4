namespace Ryn;

/// <summary>How far the player has come in one mission.</summary>
public sealed class MissionSave
{
    public int Id;
    public string Name = "";
    public int Step;
    public MissionState MissionState;

    /// <summary>The monsters to beat, each with the count reached.</summary>
    public List<StringToInt> NeedMonsters = [];

    public List<StringToInt> NeedSpecials = [];
}
