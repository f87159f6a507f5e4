namespace Ryn;

// What fights and the clock add to the missions, and the turn of the day.
public sealed partial class MissionManager
{
    public const string OnlineMission = "每日在线";
    private const int OnlineSeconds = 600;

    /// <summary>Counts a defeated enemy for every accepted mission that hunts it, also past the needed number.</summary>
    public static void CountKill(string enemy)
    {
        foreach (var save in Saves.Values.Where(save => save.MissionState == MissionState.ACCEPTED))
        {
            foreach (var hunted in save.NeedMonsters.Where(hunted => hunted.From == enemy))
                hunted.To++;
        }
    }

    /// <summary>The day's reward waits for room rather than vanish into a full bag; the player is told when it first falls due.</summary>
    public static void CountOnlineSecond()
    {
        if (GetMissonSave(OnlineMission) is not { MissionState: MissionState.ACCEPTED } save || ++save.NeedSpecials[0].To < OnlineSeconds)
            return;
        var mission = GetOriMission(OnlineMission)!;
        if (ItemMgr.RoomRefusal(mission.Rewards.Items, mission.RewardPieces) is not { } refusal)
            CompleteMission(OnlineMission);
        else if (save.NeedSpecials[0].To == OnlineSeconds)
            MessageHelper.ShowAlert(refusal);
    }

    /// <summary>A finished daily mission keeps its record, unaccepted, until the day turns.</summary>
    public static bool IsDoneToday(string name) => GetMissonSave(name) is { MissionState: MissionState.UNACCEPTED };

    /// <summary>Puts the finished daily missions on offer again, and starts the online one afresh.</summary>
    public static void RenewDailies()
    {
        foreach (var name in Saves.Keys.Where(IsDoneToday).ToList())
            AbandonMission(name);
        AbandonMission(OnlineMission);
        AcceptMission(OnlineMission, false);
    }
}
