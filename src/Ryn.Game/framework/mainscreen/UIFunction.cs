namespace Ryn;

/// <summary>The function bar: it switches between the main screen's pages and opens the bags.</summary>
public sealed partial class UIFunction : Component
{
    private UIBase[] Panels = [];
    private NavButton[] tabs = [];

    public void EnterPanel(int a)
    {
        foreach (var panel in Panels)
            panel.Hide();
        Panels[a].Show();
        foreach (var (index, tab) in tabs.Index())
            tab.IsCurrent = index == a;
    }
}
