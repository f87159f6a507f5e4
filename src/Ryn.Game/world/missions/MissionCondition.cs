namespace Ryn;

/// <summary>What the player must meet before a mission is offered.</summary>
public sealed class MissionCondition
{
    public int NeedLevel;
    public List<string> NeedMissions = [];
    public List<StringToInt> NeedFeelings = [];
    public List<StringToInt> NeedItems = [];
    public List<StringToInt> NeedEquips = [];
    public List<StringToInt> NeedSpecials = [];
}
