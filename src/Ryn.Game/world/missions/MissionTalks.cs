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
            Start(id);
        else if (DialogManager.HaveConversation(id + "no"))
            Start(id + "no");
        else
            DialogManager.CreateDialog(name, Rng.Pick(Reminders));
    }

    /// <summary>
    /// Holds a mission's conversation, but only when the bags can take all that it may hand out on any of its roads: the gifts of
    /// its calls and the rewards of the missions that it completes. Both come once, so a full bag would swallow them for good.
    /// </summary>
    public static void Start(string id)
    {
        var calls = DialogManager.CallsAhead(id).ToList();
        var completed = calls.SelectMany(Completes).Distinct().ToList();
        List<StringToInt> items = [.. calls.Select(Gift).OfType<StringToInt>(), .. completed.SelectMany(mission => mission.Rewards.Items)];
        if (ItemMgr.CheckRoom(items, [.. completed.SelectMany(mission => mission.Rewards.Equipments).Select(piece => piece.From)]))
            DialogManager.StartConversation(id);
    }

    private static StringToInt? Gift(Command.Call call) => call switch
    {
        { Name: nameof(DialogManager.AddItem), Arguments: [var name] } => new(name, 1),
        { Name: nameof(DialogManager.AddItem), Arguments: [var name, var num] } when int.TryParse(num, out var count) => new(name, count),
        _ => null,
    };

    /// <summary>The mission that a call completes: directly, or by moving it past its last step.</summary>
    private static IEnumerable<Mission> Completes(Command.Call call)
    {
        Func<Mission, bool>? completes = call switch
        {
            { Name: nameof(DialogManager.CompleteMiss), Arguments: [_] } => _ => true,
            { Name: nameof(DialogManager.UpdateMiss), Arguments: [var name] } =>
                mission => (MissionManager.GetMissonSave(name)?.Step ?? 0) + 1 >= mission.Targets.Count,
            { Name: nameof(DialogManager.UpdateMissSpecified), Arguments: [_, var step] } =>
                mission => int.TryParse(step, out var target) && target >= mission.Targets.Count,
            _ => null,
        };
        if (completes is null || MissionManager.GetOriMission(call.Arguments[0]) is not { } mission)
            return [];
        return completes(mission) ? [mission] : [];
    }

    private static bool IsMet(MissionTarget target, MissionSave save) =>
        target.NeedItems.All(need => ItemMgr.ItemCheck(need.From, need.To, show: false))
        && Reached(target.NeedMonsters, save.NeedMonsters)
        && Reached(target.NeedSpecials, save.NeedSpecials);

    private static bool Reached(List<StringToInt> needs, List<StringToInt> counters) =>
        needs.All(need => counters.Where(counter => counter.From == need.From).All(counter => counter.To >= need.To));
}
