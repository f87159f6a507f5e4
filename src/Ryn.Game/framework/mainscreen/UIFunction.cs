/*
 * Switches the main screen between its pages: EnterPanel takes a page's index, hides every panel,
 * shows the chosen one and marks its tab as current. Panels and tabs share that index, so both
 * arrays must keep the same order. The bags are opened as panels of their own and leave the
 * current page alone.
 */
namespace Ryn;

/// <summary>The function bar: it switches between the main screen's pages and opens the bags.</summary>
public sealed partial class UIFunction : Component
{
    private const int WorldTab = 1;
    private const int HomeTab = 2;
    private const string WorldMission = "失落的矿洞";

    public Button itemBtn = null!, equipBtn = null!;

    private UIBase[] Panels = [];
    private NavButton[] tabs = [];

    public Button AdventureBtn => tabs[0].Node.Get<Button>();

    public static void EnterItem() =>
        GameManager.Open<ItemBagPanel>(GameData.sysData.IsSimpleItem ? "ItemInventoryPanelSimple" : "ItemInventoryPanel");

    public static void EnterEquip() => GameManager.Open<UIInventoryEquip>("EquipInventoryPanel");

    public void EnterPanel(int a)
    {
        // Refusing comes before anything is hidden, so the player stays on the page they were on.
        if (a == WorldTab && !MissionManager.IsCompleted(WorldMission))
        {
            MessageHelper.ShowInfo($"完成主线任务:{WorldMission}后解锁");
            return;
        }

        foreach (var panel in Panels)
            panel.Hide();
        if (a == HomeTab)
            GameData.GrowMissTip.UpdateUI();
        Panels[a].Show();
        foreach (var (index, tab) in tabs.Index())
            tab.IsCurrent = index == a;
    }
}
