/*
 * Offers places to gather by hand or advances a timed job, as UIInit is told. By hand, it reveals
 * one of three rows of cards, and a click passes the card's name through Wire to Enter, which
 * opens the matching panel there. In automatic mode it offers a tool when no job runs, harvests
 * one that is due or reports that it is unfinished, and then closes. The tool choice comes back
 * later through AutoConfirm, which still reads Kind.
 */
namespace Ryn;

/// <summary>The entry to fishing, mining and herb gathering: a choice of places by hand, or one step of the kind's timed job.</summary>
public sealed class UIEnterFMH : UIBase
{
    public const string fishPanel = "FishPanel", minePanel = "MinePanel", herbPanel = "HerbPanel";

    /// <summary>0 is fishing, 1 mining and 2 herbs.</summary>
    public int Kind;

    public bool isAuto;

    private Button[] handFishBtns = [], handMineBtns = [], handHerbBtns = [];
    private Node manualPanel = null!;

    private AutoGathering Job => AutoGathering.Kinds[Kind];

    public void UIInit(int kind, bool auto)
    {
        (Kind, isAuto) = (kind, auto);
        if (!isAuto)
        {
            // Layout names the rows "0", "1" and "2" and leaves them inactive, so the kind must be
            // one of these.
            manualPanel.Find(kind.ToString())!.Active = true;
            return;
        }

        if (!Job.HasJob)
            UtilitiesHelper.CreateItemList(Job.Tools, AutoConfirm, isAutoUse: true, "选择工具（如没有请去购买）");
        else if (Job.IsDue)
            Job.Harvest();
        else
            MessageHelper.ShowInfo("未完成！");
        ClosePanel();
    }

    /// <summary>
    /// The picker's action; it takes the chosen item's id from SelectId.
    /// </summary>
    public void AutoConfirm() => Job.Start(GameData.SelectId);

    public void EnterFish(string map) => Enter(fishPanel, map);

    public void EnterMine(string map) => Enter(minePanel, map);

    public void EnterHerb(string map) => Enter(herbPanel, map);

    protected override void OnCreate()
    {
        base.OnCreate();
        Wire(handFishBtns, EnterFish);
        Wire(handMineBtns, EnterMine);
        Wire(handHerbBtns, EnterHerb);
    }

    /// <summary>
    /// Cards names each node after its place, so the node's name serves as the argument.
    /// </summary>
    private static void Wire(Button[] buttons, Action<string> enter)
    {
        foreach (var button in buttons)
            button.Clicked += () => enter(button.Node.Name);
    }

    private void Enter(string template, string map)
    {
        // The panel looks the name up in its own list of places and ignores one it does not find.
        GameManager.Open<GatheringPanel>(template).DataInit(map);
        ClosePanel();
    }

    [Template("Prefabs/EnterFMH")]
    private static Node Layout() => Kit.Dialog<UIEnterFMH>("选择地点", width: 660, panel =>
    [
        Kit.Column(
            Places("0", GatheringPlaces.Waters, "越往远处，鱼越精，也越金贵。", out panel.handFishBtns),
            Places("1", GatheringPlaces.Mines, "山越深，石头越硬，底下的货色也越好。", out panel.handMineBtns),
            Places("2", GatheringPlaces.Fields, "采药全凭眼力，记性不好的只能拔草。", out panel.handHerbBtns)).Out(out panel.manualPanel),
    ]);

    private static Node Places(string name, string[] places, string hint, out Button[] buttons) =>
        Kit.Column(GatheringPlaces.Cards(places, out buttons), Kit.Note(hint).Centered()).Named(name).Inactive();
}
