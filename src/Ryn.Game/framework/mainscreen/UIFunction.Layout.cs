/*
 * Builds the function bar and its seven pages side by side. The order of the pages array rules
 * everything: Panels, tabs and the index given to EnterPanel all follow it.
 */
namespace Ryn;

public sealed partial class UIFunction
{
    public static Node Layout()
    {
        (string Caption, string Glyph, Node Page)[] pages =
        [
            ("冒险", "adventure", AdventurePage.Layout()),
            ("世界", "world", UIWorldPanel.Layout()),
            ("主页", "home", HomePage.Layout()),
            ("角色", "character", UIPropertyPanel.Layout()),
            ("武学", "martial", UIMartialPage.Layout()),
            ("修炼", "cultivate", UIGuajiPanel.Layout()),
            ("商店", "shop", UIShopPanel.Layout()),
        ];

        var bar = new UIFunction { Panels = [.. pages.Select(page => page.Page.Get<UIBase>())] };
        bar.tabs = [.. pages.Select((page, index) => NavButton.Layout(page.Caption, page.Glyph, () => bar.EnterPanel(index)).Get<NavButton>())];
        // Must agree with Shown(index == 0) below, so that the lit tab and the visible page match
        // at the start.
        bar.tabs[0].IsCurrent = true;
        return Kit.Row(
            Kit.Column(bar.tabs.Select(tab => tab.Node)).Width(76).Gap(5).FillHeight().Holding(
                NavButton.Layout("物品", "bag", EnterItem).Out(out bar.itemBtn),
                NavButton.Layout("装备", "equip", EnterEquip).Out(out bar.equipBtn)),
            Kit.Stack(pages.Select((page, index) => page.Page.Shown(index == 0))).Fill()).Gap(12).With(bar);
    }
}
