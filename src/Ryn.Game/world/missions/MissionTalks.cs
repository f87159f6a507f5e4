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

    // The room of the gifts on the road that the talk is on, kept while its lines are read.
    private static RoomHold? onRoad;

    /// <summary>Holds a mission's conversation, with an alert, unless the bags can take what it hands out before the first answer.</summary>
    public static bool Start(string id)
    {
        if (!HoldRoad(DialogManager.FindBlock(id)))
            return false;
        DialogManager.StartConversation(id);
        return true;
    }

    /// <summary>
    /// Weighs the road from a block up to the player's next answer: the gifts of its calls, less what it takes first, and the rewards
    /// of the missions that it completes, on each turn of a condition. Both come once, so a full bag would swallow them for good,
    /// and the mission would move on past them; so when one turn does not fit, the road is refused with an alert before anything on
    /// it is taken. When it fits, the room is kept until the talk leaves the road, as its gifts come only after lines that the player
    /// may take long to read. A road that gives nothing always goes on.
    /// </summary>
    public static bool HoldRoad(Block? block, int from = 0, bool quiet = false)
    {
        var turns = DialogManager.RoadsToChoice(block, from).Select(Gifts).ToList();
        if (turns.Select(turn => ItemMgr.RoomRefusal(turn.Items, turn.Pieces)).FirstOrDefault(refusal => refusal is not null) is { } refused)
        {
            if (!quiet)
                MessageHelper.ShowAlert(refused);
            return false;
        }

        LetGo();

        // Whichever turn the road takes, its gifts find their room: the most that any turn gives of each item.
        List<StringToInt> most = [.. turns.SelectMany(turn => turn.Items.Where(item => item.To > 0).GroupBy(item => item.From, (name, items) => new StringToInt(name, items.Sum(item => item.To))))
            .GroupBy(item => item.From, (name, items) => new StringToInt(name, items.Max(item => item.To)))];
        onRoad = RoomHold.Keep(most, turns.Select(turn => turn.Pieces.Count).DefaultIfEmpty().Max());
        return true;
    }

    /// <summary>Makes a call of a conversation, whose gifts land in the room kept for them.</summary>
    public static void Land(Action call)
    {
        if (onRoad is { } hold)
            hold.Land(call);
        else
            call();
    }

    /// <summary>The talk has left its road: what its gifts did not use is free again.</summary>
    public static void LetGo()
    {
        onRoad?.Release();
        onRoad = null;
    }

    private static (List<StringToInt> Items, List<string> Pieces) Gifts(IReadOnlyList<Command.Call> road)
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

        return (items, pieces);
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
