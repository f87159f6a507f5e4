namespace Ryn.Event;

/// <summary>News of a mission, for <see cref="EventCode.EVENT_MISSION"/>, which nothing sends.</summary>
public sealed class EventMissionDto : IEventData
{
    public int ID;
    public MissionState MissionStates;
    public List<MissionTarget> Targets = [];
    public List<MissionReward> Rewards = [];
}
