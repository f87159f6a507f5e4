namespace Ryn;

/// <summary>Mining by hand: each dig takes one charge of a pick, and brings up an ore, a small find or nothing.</summary>
public sealed class MinePanel()
    : ChancePanel("挖矿", GatheringPlaces.Mines, GatheringTool.InHand("镐子", GameData.playerData.MineData), logLines: 150, "请补充镐子！")
{
    public const int Digging = 0, Sifting = 1;

    private const string DigBar = "MineStart";
    private const float SecondsSavedPerTier = 0.3f;

    private static readonly Miss[] Misses =
    [
        Miss.Line(0.3f, "你的镐子上空无一物。"),
        Miss.Line(0.37f, "你挖到了一堆沙子。"),
        Miss.Line(0.46f, "矿石很硬，你挖的力气过大，不小心把矿石弄碎，令你懊悔不已。"),
        Miss.Line(0.53f, "你累的不行，歇了一会。"),
        Miss.Line(0.63f, "你挖了半天，却发现挖错了地方。"),
        Miss.Money(0.75f, 10, 30, "你挖到了一些破烂古董，你卖给收古董的换了一点钱。"),
        Miss.Item(0.83f, ItemName.ThinParcel, "你挖到了一个不知道被谁埋在地下的包裹。"),
        Miss.Item(0.92f, ItemName.Stone, "你挖到了一块{0}"),
        Miss.Line(0.96f, "你挖到了一个宝箱，你迫不及待地打开却发现里面的东西早已被风化了……"),
        Miss.Item(0.98f, "初级镐子", "你发现了一个别人落下的{0}"),
        Miss.Item(Miss.Otherwise, "初级矿车", "你挖到了一个{0}"),
    ];

    private RockFace rock = null!;

    public void StartFishing()
    {
        if (State != Idle)
            MessageHelper.ShowInfo("已下镐！");
        else if (CheckTool())
        {
            State = Digging;
            var seconds = waitTime - SecondsSavedPerTier * Tool.Tier;
            rock.Dig(seconds);
            RunBar(DigBar, "挖矿中", seconds);
        }
    }

    public void GetFish()
    {
        if (Rng.Value > RateTotal)
            UpdateMessage(Miss.Roll(0.88f, "你没有挖到任何东西……", Misses));
        else
            Yield("你挖到了", OreTable.Ore(mapId, Tool.Tier, Rng.Value));
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        (rock.Mine, rock.Tier) = (mapId, Tool.Tier);
    }

    protected override void OnBarEnded(string sender)
    {
        if (sender != DigBar)
            return;
        State = Sifting;
        UseTool();
        GetFish();
        DataReset();
    }

    protected override void OnCloseClicked()
    {
        if (State == Idle)
            ClosePanel();
        else
            MessageHelper.ShowInfo("正在挖矿中！");
    }

    [Template("Prefabs/" + UIEnterFMH.minePanel)]
    private static Node Layout() => Window<MinePanel>(panel =>
    [
        panel.Body(
            new Node().With(new RockFace(), out panel.rock),
            tools: [panel.Tool.Layout(panel.AddRod)],
            buttons: [Kit.MainButton("下镐", panel.StartFishing).Width(200)],
            panel.RateAndSwitch()),
        panel.MapChooser(),
    ]);
}
