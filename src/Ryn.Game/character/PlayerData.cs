namespace Ryn;

/// <summary>The saved character: a person, plus all that the features keep per save. Its numbers live in <see cref="RunTimeData"/>.</summary>
public sealed partial class PlayerData : Npc
{
    public const int NoSchoolMiss = -1;
    private const int TpCeiling = 5000;

    /// <summary>The battle <see cref="StoryBattle"/> is pending, and is resumed after loading.</summary>
    public bool IsStoryBattle;

    public string? StoryBattle;

    /// <summary>The story fights won while the bags could not take what came after, by key; each follow-up waits at its mission's talk.</summary>
    public List<string> OwedStoryWins = [];

    /// <summary>By <see cref="TimeIndex"/>.</summary>
    public DateTime[] ManyTime = new DateTime[20];

    /// <summary>By achievement id: 1 once the reward is claimed.</summary>
    public int[] AchievementState = new int[60];

    public List<PetWork> PetWorks = [];
    public List<TitleData> Titles = [];

    // The sect mission taken, its end, and today's count of each sect action.
    public int SchoolMiss = NoSchoolMiss;
    public DateTime SchoolMissTime;
    public Dictionary<string, int> SchoolActions = [];

    /// <summary>Saved with the player; nothing reads or changes it.</summary>
    public List<StringToInt> SchoolExchanges = [];

    /// <summary>A whole number, as text.</summary>
    [NumberText]
    public string PetCapacity = "10";

    /// <summary>Views left today, by <see cref="AdIndex"/>.</summary>
    public int[] AdNum = new int[10];

    // By chapter: a counter and a claimed flag for each goal.
    public Dictionary<int, List<int>> GrowMissCount = [];
    public Dictionary<int, List<bool>> GrowMissComplete = [];

    /// <summary>The tutorial's step.</summary>
    public int NewUserStep;

    /// <summary>The last load or daily reset, from which a new day is told.</summary>
    public DateTime EnterTime;

    /// <summary>The last save, from which offline income counts.</summary>
    public DateTime ExitTime;

    /// <summary>The one-time redeem codes already used.</summary>
    public List<string> Converts = [];

    /// <summary>Codes that the server has spent while the bag was full, with their items. Entering one again collects them.</summary>
    public Dictionary<string, string> OwedConverts = [];

    /// <summary>The mails that were opened and whose attachments have not come yet, though the server may count them as read.</summary>
    public HashSet<int> OwedEmails = [];

    // What has been beaten: enemies by exploration map, dungeons and challenges.
    public Dictionary<string, List<string>> Explore = [];
    public List<string> FuBen = [];
    public List<string> Challenge = [];

    /// <summary>Saved with the player; nothing reads or changes it.</summary>
    public List<Npc> Groups = [];

    public List<Pet> Pets = [];

    /// <summary>Stocks by shop name.</summary>
    public Dictionary<string, TradeData> Trades = [];

    /// <summary>This save's own copies of the world's people, by name.</summary>
    public Dictionary<string, Npc> SceneNpc = [];

    public List<SceneSave> Scenes = [];
    public Dictionary<string, MissionSave> Missions = [];

    /// <summary>Active states with their layers.</summary>
    public List<StringToInt> States = [];

    // The market: its goods, the player's depot and the next refresh.
    public List<StringToInt> Goods = [];
    public List<DepotSlot> Depots = [];
    public DateTime GoodsTime;

    public ContractData Contract = new();
    public string? NowExplore;
    public string? NowScene;

    /// <summary>When each day of the seven-day sign-in was claimed.</summary>
    public Dictionary<int, DateTime> SevenQD = [];

    public List<HatchData> Hatchs = [];
    public FishSave FishData = new();
    public MineSave MineData = new();
    public HerbSave HerbData = new();
    public List<AbsorbData> AbsorbList = [];

    // Where a running conversation resumes.
    public string? ChartName;
    public int ChartCommandIndex;

    /// <summary>The scripts' variables by chart and name, so that a resumed conversation branches as it would have.</summary>
    public Dictionary<string, Dictionary<string, string>> ChartVariables = [];
    public string? ChartBlock;
    public bool IsDialoging;

    public TimeData GameTime = new();

    private readonly EventPanelDto mmDto = new();

    public int MaxTp
    {
        get => GameData.RTData.MaxTp;
        set => GameData.RTData.MaxTp = Math.Min(value, TpCeiling);
    }

    /// <summary>Stamina.</summary>
    public int Tp
    {
        get => GameData.RTData.Tp;
        set
        {
            GameData.RTData.Tp = value < 0 ? 0 : Math.Min(value, MaxTp);
            Announce(nameof(Tp));
        }
    }

    public override int Level
    {
        get => GameData.RTData.Level;
        set
        {
            GameData.RTData.Level = Math.Clamp(value, 0, MaxLevel);
            EventManager.DispachEvent(EventCode.EVENT_PROPERTY, mmDto);
        }
    }

    public override int MaxLevel => 120;
}
