namespace Ryn;

/// <summary>A tab of the idle screen that yields something every sixth second, watched or not, and is drawn only while watched.</summary>
public abstract class CyclingTab : UIPrPanel
{
    protected const int FullCount = 5;

    /// <summary>Ticks left before the one that yields.</summary>
    public int Count;

    protected bool IsWatched => IsShowing && CanShow;

    public abstract void UpdateUI();

    protected abstract void Produce();

    protected static Node CycleBar(out Slider slider) => Kit.ProgressBar(out slider).Height(8).Set<Slider>(bar => bar.Max = FullCount);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventPanelDto>(EventCode.EVENT_REALTIME, OnTick);
        this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, news =>
        {
            if (news.Receiver == UIGuajiPanel.Receiver && IsWatched)
                UpdateUI();
        });
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateUI();
    }

    private void OnTick(EventPanelDto timeDto)
    {
        if (timeDto.Num != 1)
            return;
        if (--Count < 0)
        {
            Count = FullCount;
            Produce();
        }

        if (IsWatched)
            UpdateUI();
    }
}
