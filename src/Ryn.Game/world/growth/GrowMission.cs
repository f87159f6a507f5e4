namespace Ryn;

/// <summary>One chapter of the goals that lead a new player through the game.</summary>
public sealed class GrowMission : ObjectBase
{
    /// <summary>The first one's item is the chapter's emblem.</summary>
    public List<StringToInt> ChapterRewards = [];

    public List<GrowMissionGrid> MissionGrids = [];
}
