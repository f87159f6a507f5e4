namespace Ryn;

/// <summary>The idle screen, and the meditation on its first tab: perception every few seconds, whether or not anyone watches.</summary>
public sealed partial class UIGuajiPanel : UIBase
{
    /// <summary>The name under which the screen announces that it is shown or hidden.</summary>
    public const string Receiver = "GuaJi";

    /// <summary>The seconds between gains.</summary>
    public const float timeMax = 5;

    /// <summary>The gains of a run that follow its first.</summary>
    public const int MaxCount = 59;

    public Text perceptionText = null!, levelText = null!, speedText = null!, getText = null!, timeText = null!;
    public Slider timeSlider = null!;
    public Button practiceBtn = null!, upBtn = null!;

    /// <summary>The seconds left until the next gain.</summary>
    public float m_time;

    /// <summary>The gains left in the run after the next one.</summary>
    public int Count = MaxCount;

    public bool isStart, isAuto;

    private FillBar needBar = null!;
    private Text starsText = null!;
    private (int Level, float Points) drawn;

    private static RunTimeData Counters => GameData.RTData;

    private static bool IsPastFirstRealm => Counters.PerceptionLevel >= PlayerData.StarsPerRealm;

    public void UpdateUI()
    {
        var (level, points) = drawn = (Counters.PerceptionLevel, Counters.PerceptionPoint);
        var need = RunTimeData.GetPerceptionNeed(level);
        levelText.Value = "境界：" + PlayerData.GetPerception(level);
        perceptionText.Value = $"感悟：{points:f2}/{need}";
        speedText.Value = $"当前感悟速度：（{Counters.PerceptionMin}-{Counters.PerceptionMax}）/5秒";
        starsText.Value = new string('★', level % PlayerData.StarsPerRealm + 1).PadRight(PlayerData.StarsPerRealm, '☆');
        needBar.Amount = points / need;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventCode.EVENT_START, () =>
        {
            UpdateUI();
            if (IsPastFirstRealm)
                StartAuto();
        });
    }

    protected override void OnStart()
    {
        Hide();
        practiceBtn.Clicked += StartRun;
        upBtn.Clicked += UIBreakPanel.Advance;
    }

    protected override void OnShow()
    {
        UpdateUI();
        Announce("Show");
    }

    protected override void OnHide() => Announce("Hide");

    // Break-throughs and things used from the bag change the figures too, in popups over this screen.
    protected override void OnFrame()
    {
        if (IsShowing && drawn != (Counters.PerceptionLevel, Counters.PerceptionPoint))
            UpdateUI();
    }

    protected override void OnFixedStep()
    {
        if (!isStart)
            return;
        if (!isAuto && IsShowing)
            timeText.Value = $"倒计时：{Math.Max(m_time, 0) + Math.Max(Count, 0) * timeMax:f2}秒";
        if (m_time > 0)
        {
            m_time -= Time.FixedStep;
        }
        else
        {
            Gain();
            m_time = timeMax;
            if (--Count < 0)
                EndRun();
        }

        timeSlider.Value = m_time;
    }

    private static void Announce(string action) =>
        EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = Receiver, Action = action });

    private void StartRun() => (practiceBtn.Node.Active, isStart, Count, m_time) = (false, true, MaxCount, timeMax);

    private void StartAuto() => (practiceBtn.Node.Active, timeText.Value, isStart, isAuto) = (false, "自动打坐中", true, true);

    private void EndRun()
    {
        if (isAuto || IsPastFirstRealm)
        {
            StartAuto();
            StartRun();
        }
        else
        {
            (timeText.Value, practiceBtn.Node.Active, isStart) = ("", true, false);
        }
    }

    private void Gain()
    {
        var pointTemp = Rng.Range((float)Counters.PerceptionMin, Counters.PerceptionMax);
        Counters.PerceptionPoint += pointTemp;
        GrowGoal.Meditate.Advance((int)pointTemp);
        if (!IsShowing)
            return;
        (getText.Value, getText.Node.Active) = ($"+{pointTemp:f2}", true);
        this.Animate(2, t => (getText.Node.Offset, getText.Node.Opacity) = (GainStart - new Vector2(0, 44 * t), Math.Min(1, 3 - 3 * t)),
            () => getText.Node.Active = false);
    }
}
