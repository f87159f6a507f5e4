/*
 * Keeps one row for each sect mission and shows the list on request. OnCreate hides the panel and
 * listens for the game's start, which fills the list, and for the sect event, with which
 * UISchoolPanel asks for it. The title bar and the mask both call Hide instead of closing, so the
 * rows live on and keep counting.
 */
namespace Ryn;

/// <summary>The list of sect missions. It is only ever hidden, because its rows pay the running mission.</summary>
public sealed class UISchoolMission : UIBase
{
    public const string Receiver = "Mission";

    private Text levelText = null!;
    private Node Content = null!;

    private static IReadOnlyList<SchoolMission> Missions => ContentList.Load<SchoolMission>(SchoolMission.ListName);

    public static Node Layout() => Kit.Popup<UISchoolMission>(860, panel =>
    [
        Kit.TitleBar(Kit.Heading("门派任务"), panel.Hide, Kit.Footnote($"每{UISchoolMissGrid.MissMinute}分钟结算一次")),
        Kit.Label(out panel.levelText, size: 16),
        Kit.List(out panel.Content, "师门今日无事", gap: 6),
    ]).Height(660);

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
        this.Listen<IEventData>(EventCode.EVENT_START, OnGameStart);
        this.Listen<EventPanelDto>(EventCode.EVENT_SCHOOL, OnMissCall);
    }

    protected override void OnStart() => SetMaskAction(Hide);

    protected override void OnShow()
    {
        levelText.Value = $"当前职位：{GameData.RTData.SchoolLevelStrNow()}（下方的括号内数值为当前职位对任务的加成）";
        // Level and position may have changed since the last showing, so limits and rewards are
        // written anew.
        foreach (var row in Content.All<UISchoolMissGrid>())
            row.UpdateUI(true);
    }

    private void OnGameStart(IEventData data)
    {
        // Rows from an earlier start event are kept, so no mission is listed twice.
        if (Content.Children.Count > 0)
            return;
        foreach (var mission in Missions)
            Content.Add(UISchoolMissGrid.Layout(this)).Get<UISchoolMissGrid>().UIInit(mission);
    }

    private void OnMissCall(EventPanelDto call)
    {
        if (call.Receiver == Receiver)
            Show();
    }
}
