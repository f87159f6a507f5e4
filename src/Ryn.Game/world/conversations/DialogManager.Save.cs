namespace Ryn;

// Where the story stands, written into every save and taken up after a load.
public sealed partial class DialogManager
{
    private const string MenuKey = "Menu", MenuBlockKey = "MenuBlock", MenuIdKey = "MenuId";

    /// <summary>The story's chart that <see cref="HaveDialog"/> last found running.</summary>
    public string nowChart = "";

    /// <summary>The player record names a conversation that is about to start, and a save must leave it there.</summary>
    public bool IsAwaited { get; private set; }

    public bool HaveDialog
    {
        get
        {
            if (flowDict.Keys.FirstOrDefault(chart => IsStory(chart) && Executing(chart) is not null) is not { } running)
                return false;
            nowChart = running;
            return true;
        }
    }

    public static void SaveDialog() => Instance.SaveNow();

    /// <summary>Brings back the variables of a loaded game, and keeps its conversation on record until that has been resumed.</summary>
    public static void Load()
    {
        foreach (var (chart, variables) in GameData.playerData.ChartVariables)
            foreach (var (name, value) in variables)
                flowDict.GetValueOrDefault(chart)?.Set(name, Literal.Read(value));
        Instance.IsAwaited = GameData.playerData is { IsDialoging: true, IsStoryBattle: false };
    }

    /// <summary>Runs a block from one of its commands; nothing happens if the block is gone.</summary>
    public static void ExcuteCommand(string? chart, string? block, int command)
    {
        Instance.IsAwaited = false;
        Instance.NamePlayer();
        if (flowDict.GetValueOrDefault(chart ?? "")?.FindBlock(block ?? "") is not { } found)
            return;

        // A save made while a won fight's reward window was open goes on with its follow-up, which must weigh its gifts afresh.
        if (command == 0 && StoryBattles.WonBy(found.Name) is { } key)
            FollowStoryBattle(key, won: true);
        else
            ResumeAt(found, command);
    }

    // A conversation taken up again goes on as it was saved, with the room of what it is still to give kept when the bags have it.
    private static void ResumeAt(Block block, int command)
    {
        MissionTalks.HoldRoad(block, command, quiet: true);
        Instance.Runner.Execute(block, command);
    }

    /// <summary>Once a story battle has paid its loot, a load must go on with the follow-up rather than pay for the fight again.</summary>
    public static void NoteStoryWin()
    {
        GameData.playerData.IsStoryBattle = false;
        if (FindBlock(StoryBattles.FollowUp(GameData.BattleStory, won: true)) is not { } block)
            return;
        Record(block.Chart.Name, block.Name, 0);
        Instance.IsAwaited = true;
    }

    public static void EndStoryBattle(bool won)
    {
        (GameData.playerData.IsStoryBattle, Instance.IsAwaited) = (false, false);
        FollowStoryBattle(GameData.BattleStory, won);
    }

    /// <summary>
    /// The loot of a fight may have taken the rows that its follow-up's gifts need. Then a won fight's follow-up waits at its
    /// mission's talk until room is made, and a lost one is had again from the talk that led to the fight.
    /// </summary>
    private static void FollowStoryBattle(string? key, bool won)
    {
        if (!MissionTalks.Start(StoryBattles.FollowUp(key, won)) && won && key is not null)
            GameData.playerData.OwedStoryWins.Add(key);
    }

    public void SaveNow()
    {
        GameData.playerData.ChartVariables = flowDict.Values.Where(chart => chart.Variables.Count > 0)
            .ToDictionary(chart => chart.Name, chart => chart.Variables.ToDictionary(pair => pair.Key, pair => Literal.Write(pair.Value)));
        if (IsAwaited)
            return;

        // A menu's options stand in a row, and the last of them has left its place in the settings.
        var options = Runner.Conversations.LastOrDefault(conversation => conversation.Options.Count > 0)?.Options.Count ?? 0;
        var settings = App.Settings;
        if (HaveDialog && Executing(nowChart) is { } running)
            Record(nowChart, running.Block.Name, running.Index);
        else if (options > 0 && IsStory(settings.GetString(MenuKey)))
            Record(settings.GetString(MenuKey), settings.GetString(MenuBlockKey), settings.GetInt(MenuIdKey) - options + 1);
        else
            GameData.playerData.IsDialoging = false;
    }

    private static void Record(string chart, string block, int command)
    {
        var record = GameData.playerData;
        (record.IsDialoging, record.ChartName, record.ChartBlock, record.ChartCommandIndex) = (true, chart, block, command);
    }

    private static void NoteMenu(Command.Menu option) =>
        App.Settings.Set((MenuIdKey, option.Index.ToString()), (MenuBlockKey, option.Block.Name), (MenuKey, option.Block.Chart.Name));

    private Conversation? Executing(string chart) =>
        Runner.Conversations.FirstOrDefault(conversation => conversation.Block.Chart.Name == chart && conversation.ActiveCommand is not null);
}
