/*
 * Leads a cast through its states: Idle, Casting, InWater, Reeling and back. StartFishing and
 * FinishFishing each run a timed bar, and OnBarEnded, told which bar has run out, takes the next
 * step. While the float is out, OnFrame has the water stir anew at intervals, which changes both
 * the chance of a catch and the luck of the roll. When the reel bar ends, the tools are used,
 * GetFish settles the catch, and the panel resets itself and casts again if CheckTool allows.
 */
namespace Ryn;

/// <summary>Fishing by hand: cast, watch the water, and reel in when it stirs. The line goes out again by itself while rods last.</summary>
public sealed class FishingPanel()
    : ChancePanel("钓鱼", GatheringPlaces.Waters, GatheringTool.InHand("鱼竿", GameData.playerData.FishData), logLines: 300, "鱼竿不足！")
{
    public const int Casting = 0, InWater = 1, Reeling = 2;

    private const string CastBar = "FishStart", ReelBar = "FishFinish";
    private const float gapTime = 1.5f;
    /// <summary>
    /// WaterKind runs from 0 to 5, so the three wildest rows of Stirrings are rough: draws from 0.7
    /// up.
    /// </summary>
    private const int RoughWater = 3, GoodBait = 2;

    private static readonly float[] BaitRates = [0.05f, 0.1f, 0.15f, 0.3f];
    private static readonly float[] RodCatchBonus = [0, 0.01f, 0.015f, 0.025f];
    private static readonly float[] BaitCatchBonus = [0, 0.01f, 0.015f, 0.02f];

    /// <summary>By <see cref="WaterKind"/>: the bound of its draw, and the range of what it adds to the chance.</summary>
    private static readonly (float Below, float Least, float Most, string Line)[] Stirrings =
    [
        (0.35f, 0, 0.035f, "水面没有动静……"),
        (0.55f, 0.035f, 0.07f, "水面有一丝波动……"),
        (0.7f, 0.07f, 0.11f, "水面有轻微波动……"),
        (0.835f, 0.11f, 0.15f, "水面有较大波动……"),
        (0.95f, 0.15f, 0.185f, "水面有很强波动……"),
        (float.PositiveInfinity, 0.185f, 0.2f, "水面有剧烈波动……"),
    ];

    public int WaterKind;
    public float RateWater;

    private readonly GatheringTool bait = GatheringTool.Bait(GameData.playerData.FishData);
    private float m_time;

    protected override float RateBonus => RateWater + bait.Bonus(BaitRates);

    /// <summary>The story's first errand asks for grass carp, and should not keep a newcomer long.</summary>
    private static bool StoryWantsGrassCarp =>
        GameData.playerData.Missions.GetValueOrDefault("Hello，世界") is { MissionState: MissionState.ACCEPTED, Step: 1 };

    public override void DataInit(int id)
    {
        (WaterKind, RateWater) = (0, 0);
        base.DataInit(id);
    }

    public override void SwitchMap(int a)
    {
        if (State != Idle)
            MessageHelper.ShowInfo("你还未收杆，无法切换地图！");
        base.SwitchMap(a);
    }

    public void StartFishing()
    {
        if (State != Idle)
            MessageHelper.ShowInfo("已下杆！");
        else if (CheckTool())
            Begin(Casting, CastBar, "下杆中");
    }

    /// <summary>
    /// OnFrame changes the water only while InWater, so the stirring at the moment of this call is
    /// the one that GetFish judges by.
    /// </summary>
    public void FinishFishing()
    {
        if (State != InWater)
            MessageHelper.ShowInfo("请先下杆！");
        else
            Begin(Reeling, ReelBar, "收杆中");
    }

    public void AddBait()
    {
        bait.FitPicked();
        UpdateUI();
    }

    public bool AutoBait() => Replace(bait);

    public override void UseTool()
    {
        base.UseTool();
        bait.Use(UpdateRate);
        if (!AutoBait())
            UpdateUI();
    }

    public void UpdateWater()
    {
        var draw = Rng.Value;
        // The last bound is infinite, so a row is always found. A draw of 0.6 passes 0.35 and 0.55
        // and gives kind 2, which adds 0.07 to 0.11 to the rate.
        WaterKind = Array.FindIndex(Stirrings, row => draw < row.Below);
        var water = Stirrings[WaterKind];
        RateWater = Rng.Range(water.Least, water.Most);
        UpdateMessage(water.Line);
        UpdateRate();
    }

    public void GetFish()
    {
        if (Rng.Value > RateTotal)
        {
            UpdateMessage(CatchTable.RollMiss());
            return;
        }

        // Mixed stands for either one alone; which of the two it was makes no difference to the
        // luck.
        var luck = (WaterKind >= RoughWater, bait.Tier >= GoodBait) switch
        {
            (true, true) => CatchTable.Luck.Both,
            (false, false) => CatchTable.Luck.Plain,
            _ => CatchTable.Luck.Mixed,
        };
        var fish = CatchTable.Roll(mapId, luck, Tool.Bonus(RodCatchBonus) + bait.Bonus(BaitCatchBonus));
        // The story swaps in grass carp for half of the catches; the other half keep the rolled
        // fish, which may be grass carp too.
        Yield("你钓到了", StoryWantsGrassCarp && Rng.Value < 0.5f ? CatchTable.GrassCarp : fish);
    }

    public override void DataReset()
    {
        (m_time, WaterKind, RateWater) = (0, 0, 0);
        base.DataReset();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        bait.UpdateUI();
    }

    protected override void OnBarEnded(string sender)
    {
        if (sender == CastBar)
        {
            UpdateMessage("下杆了……");
            State = InWater;
        }
        else if (sender == ReelBar)
        {
            UseTool();
            GetFish();
            // GetFish still needs the water kind that this clears, and StartFishing casts only
            // from Idle, so the reset has to stand between them.
            DataReset();
            StartFishing();
        }
    }

    protected override void OnFrame()
    {
        if (State != InWater)
            return;
        m_time += Time.Delta;
        if (m_time < gapTime)
            return;
        // Set to zero, not lowered by the gap, so a long frame brings one stirring and no backlog.
        m_time = 0;
        UpdateWater();
    }

    private void Begin(int state, string sender, string text)
    {
        // The sender comes back in OnBarEnded, so a new bar needs a branch there.
        State = state;
        RunBar(sender, text, waitTime);
    }

    [Template("Prefabs/" + UIEnterFMH.fishPanel)]
    private static Node Layout() => Window<FishingPanel>(panel =>
    [
        panel.Body(
            Kit.Stack(
                FishingScene.Layout(panel, waitTime).Fill(),
                Kit.Label("先添鱼竿再下杆；水面波动越大，收杆越容易得手", size: Kit.SmallSize).Outlined().At(Anchor.BottomRight, -12, -8)),
            tools: [panel.Tool.Layout(panel.AddRod), panel.bait.Layout(panel.AddBait)],
            buttons:
            [
                // Before the line is out only 下杆 can act; once it is in the water, the line goes out again by itself after
                // each catch and 收杆 is what is left to do.
                Kit.MainButton("下杆", panel.StartFishing, () => panel.CanStart).Width(150),
                Kit.MainButton("收杆", panel.FinishFishing, () => panel.State == InWater).Width(150),
            ],
            panel.RateAndSwitch()),
        panel.MapChooser(),
    ]);
}
