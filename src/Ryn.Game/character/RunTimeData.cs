namespace Ryn;

/// <summary>The player's counters: purse, stamina, ranks and points, and the arrays that many features share.</summary>
public sealed partial class RunTimeData
{
    private static readonly string[] SchoolRanks = ["外门弟子", "内门弟子", "执法弟子", "真传弟子", "首席弟子", "长老", "供奉", "护法", "大长老"];

    public int Tp = 200;
    public int MaxTp = 200;
    public int Level;
    public int Fame;
    public int EndlessLayer;
    public int EndlessLayerMax;
    public int MarketCapacity = 50;
    public int SchoolContribution;
    public int SchoolLevel;

    // The realm reached, the insight gathered toward the next, and the range that one step of meditation yields.
    public int PerceptionLevel;
    public float PerceptionPoint;
    public int PerceptionMin = 5;
    public int PerceptionMax = 10;

    public int AttributePoint = 5;
    public int SkillPoint = 5;

    /// <summary>Progress by <see cref="AchievementIndex"/>.</summary>
    public float[] AchievementNum = new float[60];

    // The level and the servants of each facility of the cave abode.
    public int[] HouseLevel = new int[5];
    public int[] HousePeople = new int[5];

    /// <summary>By <see cref="NumIndex"/>.</summary>
    public int[] ManyNum = new int[40];

    /// <summary>By element, starting with <see cref="ElementType.GOLD"/> at 0.</summary>
    public int[] TalentLevel = new int[7];

    /// <summary>By <see cref="StatIndex"/>.</summary>
    public float[] Statistics = new float[50];

    private readonly EventPanelDto mmDto = new();

    public float Exp { get; set => field = Math.Max(value, 0); }

    /// <summary>Premium stones.</summary>
    public int GodMoney
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            EventManager.DispachEvent(EventCode.EVENT_PROPERTY, mmDto);
        }
    }

    public long Money
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            EventManager.DispachEvent(EventCode.EVENT_PROPERTY, mmDto);
        }
    } = 10000;

    public static string SchoolLevelStr(int a) => SchoolRanks.ElementAtOrDefault(a) ?? "";

    public string SchoolLevelStrNow() => SchoolLevelStr(SchoolLevel);
}
