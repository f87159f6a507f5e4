/*
 * Lists the player's missions in tabs: all unfinished, one for each type, and the completed ones.
 * OnCreate subscribes two handlers to the panel event, and OnStart then sends that event to the
 * panel itself to fill every tab. Later events with the same receiver can refresh a single tab,
 * named by their action. Each refresh goes through Fill, which rebuilds the tab's rows from the
 * records.
 */
namespace Ryn;

/// <summary>The mission log. It shows the records as they were when it was filled, and changes none of them.</summary>
public sealed class UIMissionPanel : UIBase
{
    private const string Receiver = "Mission";
    private const string AllTabs = "All";

    public Node totalContent = null!;
    public Node mainContent = null!;
    public Node sideContent = null!;
    public Node dailyContent = null!;
    public Node specialContent = null!;
    public Node completedContent = null!;

    private Dictionary<string, MissionSave> missionList = [];

    /// <summary>
    /// Amounts of zero are left out: 100 money, no experience and two of an item read as 金钱:100
    /// followed by the item's name and *2. With nothing to list, the text is empty.
    /// </summary>
    public static string RewardText(MissionReward reward)
    {
        var parts = new List<string>();
        if (reward.Money > 0)
            parts.Add("金钱:" + reward.Money);
        if (reward.EXP > 0)
            parts.Add("经验:" + reward.EXP);
        parts.AddRange(reward.Items.Select(item => $"{ItemMgr.GetItem(item.From)?.ColorName()}*{item.To}"));
        parts.AddRange(reward.Equipments.Select(piece => ItemMgr.QualityColorName((ItemQuality)piece.To, piece.From)));
        return string.Join(',', parts);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both handlers receive each event. The action All is handled by the first and passes
        // through the second, as it names neither COMPLETED nor a mission type.
        this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, ShowAllGrids);
        this.Listen<EventPanelDto>(EventCode.EVENT_PANEL, UpdateGrids);
    }

    protected override void OnStart() =>
        EventManager.DispachEvent(EventCode.EVENT_PANEL, new EventPanelDto { Receiver = Receiver, Action = AllTabs });

    /// <summary>
    /// A record whose mission is not found by its id gets no row.
    /// </summary>
    private static void AddGrid(MissionSave save, Node container)
    {
        if (MissionManager.GetOriMission(save.Id) is { } mission)
            GameManager.CreateByRePrefab("MissionGrid", container).OnClick(() => ShowFunction(save)).Get<MissionLogRow>().Show(mission, save);
    }

    /// <summary>
    /// The definition is sure to be found, because AddGrid attaches this click only after the same
    /// look-up succeeded. The step is read at the click, so the tip follows progress made since the
    /// row was filled.
    /// </summary>
    private static void ShowFunction(MissionSave save) =>
        MessageHelper.ShowDetailMessage("任务目标提示", MissionManager.GetOriMission(save.Id)!.Targets[save.Step].Tip);

    /// <summary>
    /// Null when the mission is not found, which equals no type and so keeps the record out of the
    /// type tabs.
    /// </summary>
    private static MissionType? TypeOf(MissionSave save) => MissionManager.GetOriMission(save.Name)?.MissionType;

    /// <summary>
    /// A finished daily mission is UNACCEPTED, so it stays among the unfinished ones until the day
    /// turns.
    /// </summary>
    private static bool IsCompleted(MissionSave save) => save.MissionState == MissionState.COMPLETED;

    private void ShowAllGrids(EventPanelDto panelDto)
    {
        if (panelDto is not { Receiver: Receiver, Action: AllTabs })
            return;
        Fill(totalContent, save => !IsCompleted(save));
        foreach (var type in Enum.GetValues<MissionType>())
            Fill(TabOf(type), save => !IsCompleted(save) && TypeOf(save) == type);
        Fill(completedContent, IsCompleted);
    }

    /// <summary>A type's tab that is refreshed by itself lists its completed missions too.</summary>
    private void UpdateGrids(EventPanelDto panelDto)
    {
        if (panelDto.Receiver != Receiver)
            return;
        if (panelDto.Action == nameof(MissionState.COMPLETED))
            Fill(completedContent, IsCompleted);
        else if (Enum.TryParse(panelDto.Action, out MissionType type))
            Fill(TabOf(type), save => TypeOf(save) == type);
    }

    private void Fill(Node tab, Func<MissionSave, bool> belongs)
    {
        // The old rows go first, or a repeated refresh would list the same missions twice.
        GameManager.DestroyTransChild(tab);
        missionList = GameData.playerData.Missions;
        foreach (var save in missionList.Values.Where(belongs))
            AddGrid(save, tab);
    }

    /// <summary>
    /// SPECIAL falls to the last arm, as would any type added without a tab.
    /// </summary>
    private Node TabOf(MissionType type) => type switch
    {
        MissionType.MAIN => mainContent,
        MissionType.SIDE => sideContent,
        MissionType.DAILY => dailyContent,
        _ => specialContent,
    };

    [Template("Prefabs/MissionPanel")]
    private static Node Layout() => Kit.Dialog<UIMissionPanel>("任务", 900, panel =>
    [
        Kit.TabbedPages(
            ("全部", Kit.List(out panel.totalContent, "无事一身轻，找人聊聊就有事了")),
            ("主线", Kit.List(out panel.mainContent, "眼下没有非你不可的大事")),
            ("支线", Kit.List(out panel.sideContent, "多与人交谈，家家都有难念的经")),
            ("日常", Kit.List(out panel.dailyContent, "今日还没有差事")),
            ("特殊", Kit.List(out panel.specialContent, "机缘未到，高人多在高处")),
            ("已完成", Kit.List(out panel.completedContent, "功劳簿还是新的"))),
        Kit.Note("点击任务，查看目标提示").Centered(),
    ]).Height(630);
}
