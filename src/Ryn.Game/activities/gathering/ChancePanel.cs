namespace Ryn;

/// <summary>What fishing and mining share: a chance of success, progress bars, a tool that replaces itself, and a choice of places.</summary>
/// <param name="noTool">The toast for when neither the hand nor the bag holds a tool.</param>
public abstract class ChancePanel(string activity, string[] places, GatheringTool tool, int logLines, string noTool)
    : GatheringPanel(activity, places, tool, logLines)
{
    public const int Idle = -1;
    protected const float waitTime = 1.2f;

    private static readonly float[] PlaceRates = [0.2f, 0.1f, 0.025f];
    private static readonly float[] ToolRates = [0.2f, 0.3f, 0.4f, 0.5f];

    /// <summary>What the hands are doing: <see cref="Idle"/>, or a step of the panel's own.</summary>
    public int State { get; set; } = Idle;
    public float RateMap;

    private float m_rateTotal;
    private Text rateText = null!;
    private Node mapPanel = null!;

    public float RateTotal
    {
        get => m_rateTotal;
        set => (m_rateTotal, rateText.Value) = (value, FormattableString.Invariant($"{value * 100:f2}%"));
    }

    /// <summary>
    /// The tool's item names by tier. Nothing calls it: the tool's card and its picker use <see cref="GatheringTool.Names"/>.
    /// </summary>
    public string[] RodIds => Tool.Names;

    /// <summary>Whether the hands are free and a tool is in hand or in the bag, so that starting would go through.</summary>
    protected bool CanStart => State == Idle && Tool.IsAtHand;

    /// <summary>What adds to the chance besides the place and the tool.</summary>
    protected virtual float RateBonus => 0;

    public override void DataInit(int id)
    {
        RateMap = PlaceRates[id];
        UpdateRate();
        base.DataInit(id);
    }

    public virtual void SwitchMap(int a)
    {
        if (State == Idle)
            DataInit(a);
    }

    public void UpdateRate() => RateTotal = RateMap + Tool.Bonus(ToolRates) + RateBonus;

    public bool CheckTool()
    {
        if (Tool.HasCharges)
        {
            Refresh();
            return true;
        }

        if (AutoRod())
            return true;
        MessageHelper.ShowInfo(noTool);
        return false;
    }

    public bool AutoRod() => Replace(Tool);

    /// <summary>The last charge still counts toward the chance, but no longer toward what is found.</summary>
    public virtual void UseTool()
    {
        Tool.Use(UpdateRate);
        UpdateUI();
    }

    public virtual void DataReset()
    {
        State = Idle;
        UpdateRate();
    }

    public void OnProcessEnd(EventProcessDto dto)
    {
        if (!dto.IsStart)
            OnBarEnded(dto.Sender);
    }

    /// <summary>Called for every progress bar, other panels' too.</summary>
    protected abstract void OnBarEnded(string sender);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventProcessDto>(EventCode.EVENT_PROCESS, OnProcessEnd);
    }

    /// <summary>Fits the bag's best in place of a tool that is used up.</summary>
    protected bool Replace(GatheringTool spent)
    {
        if (spent.HasCharges || !spent.FitBest())
            return false;
        Refresh();
        return true;
    }

    /// <summary>The chance and the button for another place, to stand beside the title.</summary>
    protected Node[] RateAndSwitch() =>
    [
        Kit.Label("成功率", Palette.Faint),
        Kit.Label(out rateText, Palette.Gold, 20).Width(90),
        Kit.SmallButton("切换地图", () => mapPanel.Active = true),
    ];

    /// <summary>The choice of places, which covers the window while it is open.</summary>
    protected Node MapChooser()
    {
        var cards = GatheringPlaces.Cards(mapName, out var buttons);
        foreach (var (id, button) in buttons.Index())
        {
            button.Clicked += Dismiss;
            button.Clicked += () => SwitchMap(id);
        }

        var chooser = Kit.Column(Kit.TitleBar(Kit.Heading("换个地方"), Dismiss), cards).Pad(20, 10, 20, 18).Boxed(Palette.Ink, Palette.GoldLine);
        return mapPanel = Kit.Stack(chooser).Float(Anchor.Center).Fill().Boxed(Palette.Night.WithAlpha(0.7f)).Blocking().Inactive();

        void Dismiss() => mapPanel.Active = false;
    }

    private void Refresh()
    {
        UpdateRate();
        UpdateUI();
    }
}
