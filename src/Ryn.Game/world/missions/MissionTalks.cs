namespace Ryn;

/// <summary>The talks that accepted missions hold ready at people and things.</summary>
public static class MissionTalks
{
    private static readonly string[] Reminders = ["（未完成目标）", "（目标未完成）"];

    private static readonly string[] MissionCalls =
    [
        nameof(DialogManager.AcceptMission), nameof(DialogManager.UpdateMiss), nameof(DialogManager.UpdateMissSpecified),
        nameof(DialogManager.CompleteMiss),
    ];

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

    /// <summary>
    /// Takes nothing: items and steps change only through the conversation's own calls. A story fight won while the bags were too
    /// full for what came after it has its follow-up waiting here instead of a fight again.
    /// </summary>
    public static void Play(string mission, string id, string name)
    {
        if (MissionManager.GetOriMission(mission) is not { } definition || MissionManager.GetMissonSave(mission) is not { } save)
            return;
        var owed = GameData.playerData.OwedStoryWins;
        if (owed.Find(key => key.StartsWith($"{save.Id}-{save.Step}-", StringComparison.Ordinal)) is { } won)
        {
            if (Start(StoryBattles.FollowUp(won, won: true)))
                owed.Remove(won);
        }
        else if (IsMet(definition.Targets[save.Step], save))
        {
            Start(id);
        }
        else if (DialogManager.HaveConversation(id + "no"))
        {
            Start(id + "no");
        }
        else
        {
            DialogManager.CreateDialog(name, Rng.Pick(Reminders));
        }
    }

    /// <summary>
    /// Holds a mission's conversation, with an alert, unless the bags can take all that it may hand out on each of its roads: the
    /// gifts of its calls, less what it takes first, and the rewards of the missions that it completes. Both come once, so a full
    /// bag would swallow them for good.
    /// </summary>
    public static bool Start(string id)
    {
        if (DialogManager.RoadsAhead(id).Select(RoadRefusal).FirstOrDefault(refusal => refusal is not null) is { } refused)
        {
            MessageHelper.ShowAlert(refused);
            return false;
        }

        DialogManager.StartConversation(id);
        return true;
    }

    private static string? RoadRefusal(IReadOnlyList<Command.Call> road)
    {
        var steps = new Dictionary<string, int>();
        List<StringToInt> items = [];
        List<string> pieces = [];
        foreach (var call in road)
        {
            if (Gift(call) is { } gift)
                items.Add(gift);
            if (Completes(call, steps) is { } mission)
            {
                items.AddRange(mission.Rewards.Items);
                pieces.AddRange(mission.RewardPieces);
            }
        }

        return ItemMgr.RoomRefusal(items, pieces);
    }

    private static StringToInt? Gift(Command.Call call) => call switch
    {
        { Name: nameof(DialogManager.AddItem), Arguments: [var name] } => new(name, 1),
        { Name: nameof(DialogManager.AddItem), Arguments: [var name, var num] } when int.TryParse(num, out var count) => new(name, count),
        _ => null,
    };

    /// <summary>
    /// The mission that a call completes, directly or by moving it past its last step, going by the steps that the road has taken it
    /// to so far. A mission without a record is neither moved nor paid.
    /// </summary>
    private static Mission? Completes(Command.Call call, Dictionary<string, int> steps)
    {
        if (!MissionCalls.Contains(call.Name) || call.Arguments.Count == 0 || MissionManager.GetOriMission(call.Arguments[0]) is not { } mission)
            return null;
        var name = mission.Name;
        if (call.Name == nameof(DialogManager.AcceptMission) && MissionManager.GetMissonSave(name) is not { MissionState: MissionState.ACCEPTED or MissionState.COMPLETED })
            steps[name] = 0;
        if (!steps.TryGetValue(name, out var step))
        {
            if (MissionManager.GetMissonSave(name) is not { } save)
                return null;
            step = save.Step;
        }

        int? next = call switch
        {
            { Name: nameof(DialogManager.CompleteMiss) } => mission.Targets.Count,
            { Name: nameof(DialogManager.UpdateMiss) } => step + 1,
            { Name: nameof(DialogManager.UpdateMissSpecified), Arguments: [_, var to] } when int.TryParse(to, out var target) => target,
            _ => null,
        };
        if (next is not { } moved)
            return null;
        steps[name] = Math.Min(moved, mission.Targets.Count - 1);
        return moved >= mission.Targets.Count ? mission : null;
    }

    private static bool IsMet(MissionTarget target, MissionSave save) =>
        target.NeedItems.All(need => ItemMgr.ItemCheck(need.From, need.To, show: false))
        && Reached(target.NeedMonsters, save.NeedMonsters)
        && Reached(target.NeedSpecials, save.NeedSpecials);

    private static bool Reached(List<StringToInt> needs, List<StringToInt> counters) =>
        needs.All(need => counters.Where(counter => counter.From == need.From).All(counter => counter.To >= need.To));
}
