/*
 * Moves missions through their life: accepted, advanced step by step, completed, or dropped. The
 * definitions are looked up in the internal data and only read here, while progress lives in the
 * player's records, keyed by mission name. AcceptMission creates a record, UpdateMission moves its
 * step and hands over to CompleteMission after the last one, and AbandonMission removes it.
 * Entering a step starts its counters at zero.
 */
namespace Ryn;

/// <summary>Keeps the player's progress with the missions.</summary>
public sealed partial class MissionManager : Singleton<MissionManager>
{
    public const int NextStep = -1;

    private static Dictionary<string, MissionSave> Saves => GameData.playerData.Missions;

    private static List<Mission> Missions => GameData.internalData.Missions;

    public static Mission? GetOriMission(string name) => Missions.FindOrLog(mission => mission.Name == name, ErrorCode.NotFindItem + name);

    public static Mission? GetOriMission(int id) => Missions.FindOrLog(mission => mission.Id == id, ErrorCode.NotFindId + id);

    public static MissionSave? GetMissonSave(string name) => Saves.GetValueOrDefault(name);

    public static bool IsCompleted(string name) => GetMissonSave(name) is { MissionState: MissionState.COMPLETED };

    /// <summary>A mission is taken once; a daily one, once a day.</summary>
    public static void AcceptMission(string name, bool show)
    {
        // A finished daily mission still has its record, so it is refused here until RenewDailies
        // removes that record.
        if (GetOriMission(name) is not { } mission || Saves.ContainsKey(name))
            return;
        var save = Saves[name] = new MissionSave { Id = mission.Id, Name = name, MissionState = MissionState.ACCEPTED };
        // The definition must have at least one target, as the first step's counters are built
        // from it.
        ResetCounters(save, mission.Targets[0]);
        ChapterBanner.ShowFor(name);
        if (show)
            Announce(mission, "接受任务:" + mission.ColorName, "已接受");
    }

    /// <summary>Moves to a step, or to the <see cref="NextStep"/>. Moving past the last one completes the mission.</summary>
    public static void UpdateMission(string name, int step)
    {
        if (GetMissonSave(name) is not { } save || GetOriMission(name) is not { } mission)
            return;
        save.Step = step == NextStep ? save.Step + 1 : step;
        if (save.Step >= mission.Targets.Count)
        {
            // With 3 targets, a step from 2 gives 3, which completes the mission, and the step
            // returns to 2. The log and the talks index Targets by this value, so it must stay in
            // range.
            save.Step = mission.Targets.Count - 1;
            CompleteMission(name);
            return;
        }

        ResetCounters(save, mission.Targets[save.Step]);
        Announce(mission, $"任务:{mission.ColorName}已更新", "目标更新");
    }

    /// <summary>Pays whatever the record's state: it is for the caller to complete a mission only once.</summary>
    public static void CompleteMission(string name)
    {
        if (GetMissonSave(name) is not { } save || GetOriMission(name) is not { } mission)
            return;
        mission.GetReward();
        Announce(mission, "完成任务:" + mission.ColorName, "已完成");
        // IsDoneToday recognises a finished daily mission by UNACCEPTED, and COMPLETED is what
        // other missions' NeedMissions look for.
        save.MissionState = mission.MissionType == MissionType.DAILY ? MissionState.UNACCEPTED : MissionState.COMPLETED;
    }

    public static void AbandonMission(string name) => Saves.Remove(name);

    /// <summary>
    /// Builds new counters instead of sharing the target's entries, since CountKill raises them in
    /// place and would otherwise alter the definition. A need of 5 starts as 0 under the same name.
    /// </summary>
    private static void ResetCounters(MissionSave save, MissionTarget target)
    {
        save.NeedMonsters = target.NeedMonsters.ConvertAll(need => new StringToInt(need.From, 0));
        save.NeedSpecials = target.NeedSpecials.ConvertAll(need => new StringToInt(need.From, 0));
    }

    private static void Announce(Mission mission, string toast, string news)
    {
        MessageHelper.ShowInfo(toast);
        MessageHelper.ShowConsole($"{mission.GetMissionType()}:{mission.ColorName}{news}");
    }
}
