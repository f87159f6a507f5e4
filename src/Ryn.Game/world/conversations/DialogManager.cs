namespace Ryn;

/// <summary>The bridge between the story's scripts and the game: it starts conversations and one-off lines.</summary>
public sealed partial class DialogManager : Component
{
    public const string ScriptFolder = "Story";
    public const string Opening = "开始";
    public const string SharedChart = "MissMain0";
    public const string PlayerSpeaker = "我";
    public const string Narrator = "旁白";
    public const string AnySpeaker = "某人";

    private const string SettingsChart = "Settings";
    private const string OneOffBlock = "创建对话";
    private const string Stranger = "AAAMale";

    public static DialogManager Instance = null!;
    public static OrderedDictionary<string, Flowchart> flowDict = new();
    public static Speaker randomCharacter = null!;

    public readonly Speaker player = new("Player");
    public readonly Speaker randomC = new(AnySpeaker);

    /// <summary>For developers: plays the opening whenever the game scene starts.</summary>
    public bool IsTest;

    public bool isNamed;
    public Node menuPanel = null!;
    public MenuDialog menuDia = null!;

    /// <summary>The kind of the one-off line that is playing, which is reported at its end.</summary>
    public string customKind = "";

    public List<Flowchart> TotalCharts = [];

    public ConversationRunner Runner { get; private set; } = null!;

    public static bool HaveConversation(string id) => FindBlock(id) is not null;

    /// <summary>
    /// The roads that a conversation may take, each the calls that it makes in their order: one for each answer the player may give,
    /// each turn of a condition and each end of its story fights, on into the conversations that follow those fights. A road that
    /// comes back to a block it has passed ends there.
    /// </summary>
    public static IEnumerable<IReadOnlyList<Command.Call>> RoadsAhead(string id) => Roads(FindBlock(id), 0, [], [], toChoice: false);

    /// <summary>
    /// The roads from a command of a block up to the player's next answer or the next story fight, whichever comes first: one for each
    /// turn of a condition on the way. What lies beyond is weighed when the player answers, or when the fight's follow-up starts.
    /// </summary>
    public static IEnumerable<IReadOnlyList<Command.Call>> RoadsToChoice(Block? block, int from = 0) => Roads(block, from, [], [], toChoice: true);

    public static Block? FindBlock(string id) => flowDict.Values.Select(chart => chart.FindBlock(id)).FirstOrDefault(block => block is not null);

    public static void StartConversation(string id)
    {
        Instance.NamePlayer();
        if (FindBlock(id) is { } block)
            Instance.Runner.Execute(block);
        else
            MyDebug.Log(ErrorCode.NotFindId + id);
    }

    /// <summary>Lets anybody say one line. A <paramref name="kind"/> comes back as the receiver of EVENT_DIALOG when the line ends.</summary>
    public static void CreateDialog(string npcName, string text, bool havePortrait = true, string voicePath = "", string kind = "")
    {
        Instance.customKind = kind;
        randomCharacter.DisplayName = npcName;
        var say = flowDict[SettingsChart].Commands.OfType<Command.Say>().First();
        say.Voice = voicePath == "" ? null : App.Resources.LoadClip(voicePath);
        say.Portrait = havePortrait ? PortraitOf(npcName) : null;
        SetChartStr(text);
        Instance.Runner.Restart(flowDict[SettingsChart].Blocks[OneOffBlock]);
    }

    [ScriptCall]
    public static void OnDialogFinish()
    {
        // Cleared first: a listener may answer with a line that has a kind of its own.
        (var kind, Instance.customKind) = (Instance.customKind, "");
        if (kind != "")
            EventManager.DispachEvent(EventCode.EVENT_DIALOG, new EventPanelDto { Receiver = kind });
    }

    /// <summary>Every script, in the order of their names, with the shared variables in reach.</summary>
    public static List<Flowchart> LoadCharts()
    {
        List<Flowchart> charts =
            [.. App.Resources.List(ScriptFolder).Select(path => ScriptReader.Read(Path.GetFileName(path), App.Resources.LoadText(path)!))];
        var shared = charts.Find(chart => chart.Name == SharedChart);
        charts.ForEach(chart => chart.Shared = shared);
        return charts;
    }

    /// <summary>Only the story's charts are saved and resumed, and get portraits by speaker.</summary>
    public static bool IsStory(string chart) => chart.Contains("Miss");

    /// <summary>The layer of the game scene in which conversations are shown.</summary>
    public static Node Layout()
    {
        var manager = new DialogManager { TotalCharts = LoadCharts() };
        return Kit.Stack(SayDialog.Layout(MenuDialog.Layout().Out(out manager.menuPanel))).Named("Conversation").Fill().With(manager);
    }

    protected override void OnCreate()
    {
        Instance = this;
        menuDia = menuPanel.Get<MenuDialog>();
        flowDict = new(TotalCharts.Select(chart => KeyValuePair.Create(chart.Name, chart)));

        var box = Node.First<SayDialog>()!;
        Runner = new ConversationRunner(box, new ScriptCalls(typeof(DialogManager), MissionTalks.Land));
        (Runner.Speakers[PlayerSpeaker], Runner.Speakers[AnySpeaker]) = (player, randomC);
        Runner.Saying += PickPortrait;
        Runner.MenuEntered += NoteMenu;
        box.Continued += Runner.Continue;
        menuDia.Chosen += Choose;
        Runner.Finished += MissionTalks.LetGo;

        Runner.Execute(flowDict[SettingsChart].Blocks["初始化"]);
        randomCharacter = randomC;
    }

    protected override void OnStart()
    {
        if (IsTest)
            StartConversation(Opening);
    }

    private static IEnumerable<List<Command.Call>> Roads(Block? block, int from, List<Command.Call> made, HashSet<Block> passed, bool toChoice)
    {
        // Each road is a list of its own, as the road that leads here goes on being walked.
        if (block is null || passed.Contains(block))
        {
            yield return [.. made];
            yield break;
        }

        (made, passed) = ([.. made], [.. passed, block]);
        List<string> options = [];
        foreach (var command in block.Commands.Skip(from))
        {
            if (command is Command.Call call)
                made.Add(call);
            IEnumerable<Block?> onward = command switch
            {
                // A story fight ends its block; the conversation goes on in the follow-up of its outcome.
                Command.Call { Name: nameof(EnterStoryBattle), Arguments: [var key] } when !toChoice => StoryBattles.FollowUps(key).Select(FindBlock),
                Command.Branch branch => [block.Chart.FindBlock(branch.Target)],
                _ => [],
            };
            foreach (var road in onward.SelectMany(next => Roads(next, 0, made, passed, toChoice)))
                yield return road;
            if (toChoice && command is Command.Call { Name: nameof(EnterStoryBattle) })
                yield return made;
            if (command is Command.Call { Name: nameof(EnterStoryBattle) } or Command.Branch { Variable: null })
                yield break;
            if (command is Command.Menu option)
                options.Add(option.Target);
        }

        if (options.Count == 0 || toChoice)
            yield return made;
        else
            foreach (var road in options.SelectMany(target => Roads(block.Chart.FindBlock(target), 0, made, passed, toChoice)))
                yield return road;
    }


    // An answer whose road leads to gifts the bags cannot take is refused before anything on it is taken or given; another answer
    // may still go on.
    private void Choose(int option)
    {
        if (Runner.Conversations is [.., var current] && current.Options.ElementAtOrDefault(option) is { } chosen
            && !MissionTalks.HoldRoad(current.Block.Chart.FindBlock(chosen.Target)))
            return;
        Runner.Choose(option);
    }

    private static Sprite? PortraitOf(string name) =>
        App.Resources.LoadSprite(GameData.NpcIcon + name) ?? GameManager.LoadIconByRe(GameData.NpcIcon + Stranger);

    private void NamePlayer()
    {
        if (!isNamed)
            (player.DisplayName, isNamed) = (GameData.playerData.Name, true);
    }

    private void PickPortrait(Command.Say say, Speaker speaker)
    {
        if (!IsStory(say.Block.Chart.Name) || speaker.Name == Narrator)
            return;
        say.Portrait = speaker == player
            ? GameManager.LoadIconByRe($"{GameData.NpcIcon}AAA{App.Settings.GetInt(GameManager.PlayerIdKey, GameManager.FirstPlayerPortrait)}")
            : PortraitOf(speaker.DisplayName);
    }
}
