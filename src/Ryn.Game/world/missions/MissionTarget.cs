namespace Ryn;

/// <summary>What one step of a mission asks for.</summary>
public sealed class MissionTarget
{
    public string Description = "";
    public string Tip = "";
    public List<StringToInt> NeedItems = [];
    public List<StringToInt> NeedEquips = [];
    public List<StringToInt> NeedMonsters = [];
    public List<StringToInt> NeedSpecials = [];
}
