namespace Ryn;

/// <summary>The talks that accepted missions hold ready at people and things.</summary>
public static class MissionTalks
{
    private static readonly string[] Reminders = ["（未完成目标）", "（目标未完成）"];

    /// <summary>Each with its button's caption, its mission's name and the block that it starts.</summary>
    public static List<(string Caption, string Mission, string Id)> WaitingAt(string name) =>
    [
        .. from save in GameData.playerData.Missions.Values
           where save.MissionState == MissionState.ACCEPTED
           let mission = MissionManager.GetOriMission(save.Name)
           from talk in mission?.Talks ?? []
           where talk.Step == save.Step && talk.Name == name
           select (StringHelper.GetRichColor(mission.GetMissionColor(), talk.Str), save.Name, $"{save.Id}-{talk.Step}-{name}"),
    ];

    /// <summary>Takes nothing: items and steps change only through the conversation's own calls.</summary>
    public static void Play(string mission, string id, string name)
    {
        if (MissionManager.GetOriMission(mission) is not { } definition || MissionManager.GetMissonSave(mission) is not { } save)
            return;
        if (IsMet(definition.Targets[save.Step], save))
        {
            if (save.Step < definition.Targets.Count - 1 || HasRoomForRewards(definition))
                DialogManager.StartConversation(id);
        }
        else if (DialogManager.HaveConversation(id + "no"))
            DialogManager.StartConversation(id + "no");
        else
            DialogManager.CreateDialog(name, Rng.Pick(Reminders));
    }

    /// <summary>
    /// The last talk hands in what the mission asked for and pays at once, so it waits until the bags can take the whole reward:
    /// a full bag would otherwise swallow it, and the mission is paid only once.
    /// </summary>
    private static bool HasRoomForRewards(Mission mission) =>
        ItemMgr.CheckRoom(mission.Rewards.Items, mission.Rewards.Equipments.ConvertAll(piece => piece.From));

    private static bool IsMet(MissionTarget target, MissionSave save) =>
        target.NeedItems.All(need => ItemMgr.ItemCheck(need.From, need.To, show: false))
        && Reached(target.NeedMonsters, save.NeedMonsters)
        && Reached(target.NeedSpecials, save.NeedSpecials);

    private static bool Reached(List<StringToInt> needs, List<StringToInt> counters) =>
        needs.All(need => counters.Where(counter => counter.From == need.From).All(counter => counter.To >= need.To));
}
