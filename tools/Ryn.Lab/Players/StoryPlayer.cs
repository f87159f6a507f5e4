namespace Ryn.Lab;

/// <summary>
/// Plays missions as a newcomer who follows the hints does: by clicks alone, with nothing but what the game has paid.
/// It reads the records to decide where to click, and never writes them.
/// </summary>
public sealed partial class StoryPlayer(GameHarness game)
{
    public const string LastMission = "霜桥问月";

    private const int MostErrands = 100;
    private const float TrainingTime = 300;

    /// <summary>Options to choose wherever they are offered; in any other menu the first is taken.</summary>
    public IReadOnlyList<string> Prefers { get; init; } = [];

    /// <summary>Gives every story battle up once before fighting it.</summary>
    public bool SurrendersFirst { get; init; }

    /// <summary>Runs at every line, menu, battle and battle result, before it is answered. It may reload the game.</summary>
    public Action? AtEveryBeat { get; init; }

    /// <summary>Every line heard, as "speaker: words".</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The story battles that were fought in earnest.</summary>
    public List<(string Key, int Level, bool Won)> Battles { get; } = [];

    private readonly HashSet<string> surrendered = [];
    private bool needsTraining;

    private static PlayerData Player => GameData.playerData;

    /// <summary>Follows the main story until the mission of that name is completed. The game must have kept its opening.</summary>
    public void PlayStory(string until = LastMission) => Pursue(until, () => Player.Missions.Values
        .Where(save => save.MissionState == MissionState.ACCEPTED).Select(save => MissionManager.GetOriMission(save.Name)!)
        .Single(mission => mission.MissionType == MissionType.MAIN));

    /// <summary>Takes a mission whose offer stands and whose steps are talks, and plays it to its end.</summary>
    public void PlayMission(string name) => Pursue(name, () => MissionManager.GetOriMission(name)!);

    private void Pursue(string goal, Func<Mission> current)
    {
        FollowConversation();
        for (var errand = 0; !MissionManager.IsCompleted(goal); errand++)
        {
            if (errand == MostErrands)
                throw new TimeoutException($"The story is stuck after: {Lines[^1]}");
            TakeStep(current());
        }
    }

    private void TakeStep(Mission mission)
    {
        var step = MissionManager.GetMissonSave(mission.Name)?.Step ?? -1;
        if (needsTraining)
            Train(TrainingTime);
        needsTraining = false;
        Prepare();
        foreach (var need in mission.Targets.ElementAtOrDefault(step)?.NeedItems ?? [])
            Fish(need.From, need.To);

        var talk = mission.Talks.First(talk => talk.Step == step);
        Approach(talk.Name);
        game.Click(talk.Str);
        FollowConversation();
    }

    private void FollowConversation()
    {
        while (game.IsTalking || game.Shown<BattleData>().Any())
        {
            AtEveryBeat?.Invoke();
            if (game.Shown<BattleData>().Any())
                Fight();
            else if (game.Choices.Count == 0)
                Lines.Add(game.NextLine());
            else
                game.Choose(needsTraining ? game.Choices[^1] : game.Choices.FirstOrDefault(Prefers.Contains) ?? game.Choices[0]);
        }
    }

    private void Fight()
    {
        var (battle, key) = (game.Top<BattleData>(), Player.StoryBattle!);
        if (SurrendersFirst && surrendered.Add(key))
            Surrender(battle);
        else
        {
            SetAutoBattle(true);
            game.RunUntil(() => battle.IsOver, limit: 3600, frameTime: 0.5f);
            Battles.Add((key, Player.Level, battle.Result == BattleData.BattleResultEnum.Success));
            needsTraining = !Battles[^1].Won;
        }

        game.RunUntil(() => game.CanClick("确定"), frameTime: 0.1f);

        // A loss counts only once its window is closed; reloading before that would start the battle again.
        if (battle.Result == BattleData.BattleResultEnum.Success)
            AtEveryBeat?.Invoke();
        if (game.Shown<BattleData>().Any())
            game.Click("确定");
        game.Step(3);
    }

    private void Surrender(BattleData battle)
    {
        SetAutoBattle(false);
        game.RunUntil(() => battle.IsOver || game.CanClick("投降"), frameTime: 0.1f);
        if (!battle.IsOver)
            game.Click("投降");
        game.RunUntil(() => battle.IsOver);
    }

    private void SetAutoBattle(bool on)
    {
        if (GameData.sysData.IsAutoBattle != on)
            game.Click("自动战斗", game.Top<UIBattlePanel>().Node);
    }
}
