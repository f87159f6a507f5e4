namespace Ryn;

/// <summary>The fixed definition of a mission; the player's progress with it is kept apart, under its name.</summary>
public sealed partial class Mission
{
    public int Id;
    public string Name = "";
    public int Step;
    public MissionState MissionState;
    public MissionType MissionType;
    public MissionCondition Conditions = new();
    public List<MissionTalk> Talks = [];

    /// <summary>One for each step, in order.</summary>
    public List<MissionTarget> Targets = [];

    public MissionReward Rewards = new();
    public List<StringToInt> Items = [];
    public List<StringToInt> Equipments = [];
    public List<StringToInt> Feelings = [];
    public List<StringToInt> Specials = [];
}
