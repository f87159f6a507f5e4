namespace Ryn;

/// <summary>A tab of the idle screen whose content runs only while both the tab and the screen are shown.</summary>
public class UIPrPanel : UIBase
{
    /// <summary>Whether the idle screen last announced that it is shown.</summary>
    public bool CanShow;

    public Node hidePanel = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, OnPanel);
    }

    protected override void OnShow() => hidePanel.Active = true;

    protected override void OnHide() => hidePanel.Active = false;

    private void OnPanel(EventPanelDto news)
    {
        if (news is not { Receiver: UIGuajiPanel.Receiver, Action: "Show" or "Hide" })
            return;
        CanShow = news.Action == "Show";
        if (!CanShow || IsShowing)
            hidePanel.Active = CanShow;
    }
}
