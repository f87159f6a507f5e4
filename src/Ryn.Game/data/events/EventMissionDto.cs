namespace Ryn.Event;

/// <summary>News of a mission.</summary>
public sealed class EventMissionDto : IEventData
{
    public int ID;
    public MissionState MissionStates;
    public List<MissionTarget> Targets = [];
    public List<MissionReward> Rewards = [];
}
