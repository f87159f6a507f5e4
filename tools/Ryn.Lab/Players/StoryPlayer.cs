namespace Ryn.Lab;

/// <summary>
/// Plays missions as a newcomer who follows the hints does: by clicks alone, with nothing but what the game has paid.
/// It reads the records to decide where to click, and never writes them.
/// </summary>
public sealed partial class StoryPlayer(GameHarness game) : ScreenPlayer(game)
{
    public const string LastMission = "霜桥问月";

    private const int MostErrands = 100;
    private const float TrainingTime = 300;

    /// <summary>Options to choose wherever they are offered; in any other menu the first is taken.</summary>
    public IReadOnlyList<string> Prefers { get; init; } = [];

    /// <summary>Gives every story battle up once before fighting it.</summary>
    public bool SurrendersFirst { get; init; }

    /// <summary>Runs at every line, menu, battle and battle result, before it is answered. It may reload the Game.</summary>
    public Action? AtEveryBeat { get; init; }

    /// <summary>Every line heard, as "speaker: words".</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The story battles that were fought in earnest, with the seconds of play that each took.</summary>
    public List<(string Key, int Level, bool Won, float Seconds)> Battles { get; } = [];

    private readonly HashSet<string> surrendered = [];
    private bool needsTraining;

    /// <summary>Follows the main story until the mission of that name is completed. The game must have kept its opening.</summary>
    public void PlayStory(string until = LastMission) => Pursue(until, () => Player.Missions.Values
        .Where(save => save.MissionState == MissionState.ACCEPTED).Select(save => MissionManager.GetOriMission(save.Name)!)
        .Single(mission => mission.MissionType == MissionType.MAIN));

    /// <summary>Takes a mission whose offer stands, and plays it to its end, or until a monster or a price is too much for now.</summary>
    public void PlayMission(string name) => Pursue(name, () => MissionManager.GetOriMission(name)!);

    private void Pursue(string goal, Func<Mission> current)
    {
        FollowConversation();
        for (var errand = 0; !MissionManager.IsCompleted(goal) && !MissionManager.IsDoneToday(goal); errand++)
        {
            if (errand == MostErrands)
                throw new TimeoutException($"The story is stuck after: {Lines[^1]}");
            if (!TakeStep(current()))
                return;
        }
    }

    private bool TakeStep(Mission mission)
    {
        var step = MissionManager.GetMissonSave(mission.Name) is { MissionState: MissionState.ACCEPTED } save ? save.Step : -1;
        if (needsTraining)
            Train(TrainingTime);
        needsTraining = false;
        Prepare();
        if (mission.Targets.ElementAtOrDefault(step) is { } target && !Meet(target, mission))
            return false;

        var talk = mission.Talks.First(talk => talk.Step == step);
        Approach(talk.Name);
        Game.Click(talk.Str);
        FollowConversation();
        return true;
    }

    private void FollowConversation()
    {
        while (Game.IsTalking || Game.Shown<BattleData>().Any())
        {
            AtEveryBeat?.Invoke();
            if (Game.Shown<BattleData>().Any())
                Fight();
            else if (Game.Choices.Count == 0)
                Lines.Add(Game.NextLine());
            else
                Game.Choose(needsTraining ? Game.Choices[^1] : Game.Choices.FirstOrDefault(Prefers.Contains) ?? Game.Choices[0]);
        }
    }

    private void Fight()
    {
        var (battle, key) = (Game.Top<BattleData>(), Player.StoryBattle!);
        if (SurrendersFirst && surrendered.Add(key))
            Surrender(battle);
        else
        {
            SetAutoBattle(true);
            var start = Time.Elapsed;
            Game.RunUntil(() => battle.IsOver, limit: 3600, frameTime: 0.5f);
            Battles.Add((key, Player.Level, battle.Result == BattleData.BattleResultEnum.Success, (float)(Time.Elapsed - start)));
            needsTraining = !Battles[^1].Won;
        }

        Game.RunUntil(() => Game.CanClick("确定"), frameTime: 0.1f);

        // A loss counts only once its window is closed; reloading before that would start the battle again.
        if (battle.Result == BattleData.BattleResultEnum.Success)
            AtEveryBeat?.Invoke();
        if (Game.Shown<BattleData>().Any())
            Game.Click("确定");
        Game.Step(3);
    }

    private void Surrender(BattleData battle)
    {
        SetAutoBattle(false);
        Game.RunUntil(() => battle.IsOver || Game.CanClick("投降"), frameTime: 0.1f);
        if (!battle.IsOver)
            Game.Click("投降");
        Game.RunUntil(() => battle.IsOver);
    }
}
