/*
 * Shows the shared interface parts one group at a time: console lines, alerts and confirmations,
 * long text, a progress bar, the waiting panel, the talk menu and a dialog made of the kit's
 * controls. Most shots enter the game and then call the helper directly, without clicking through
 * any screen. Callbacks are empty, since only the look matters.
 */
namespace Ryn.Lab;

/// <summary>The messages, the common popups and the kit.</summary>
internal static class FrameworkShots
{
    [Shot("messages")]
    private static void Messages(GameHarness game)
    {
        game.EnterGame();
        MessageHelper.ShowConsole("你来到了：虾米村");
        MessageHelper.ShowConsole("主线任务:<color=orange>失落的矿洞</color>已接受，据说洞里夜夜有人敲石头。");
        MessageHelper.ShowInfo("获得物品：<color=#8A28F1>孔雀石</color>*1");
        MessageHelper.ShowAlert("你的金钱不足！");
        MessageHelper.ShowConfirm("确定要进入此关卡吗？这将消耗你5点体力。", () => { });
    }

    [Shot("messages-gain")]
    private static void Gain(GameHarness game)
    {
        game.EnterGame();
        // Turned off before the item is added, so that the 29 parcels are used by the explicit
        // call below.
        GameData.sysData.AutoUseItem = false;
        ItemMgr.AddItem("鼓鼓的包裹", 29, false);
        ItemMgr.GetItem("鼓鼓的包裹")!.ActionUseAll(29);
        game.Run(1.05f);
        MessageHelper.ShowAlert("你的金钱不足！");
        // A single step after the alert paints it while it is new, beside gain messages already
        // about a second old.
        game.Step();
    }

    [Shot("messages-detail")]
    private static void Detail(GameHarness game)
    {
        game.EnterGame();
        // Eighteen repeats give the window a text long enough to test its layout.
        MessageHelper.ShowDetailMessage("澜汀见闻", string.Concat(Enumerable.Repeat("霜桥之下，流水无声；“问月”二字，不知是何人所刻。<b>过桥</b>的人都要停一停。", 18)));
    }

    [Shot("messages-progress")]
    private static void Progress(GameHarness game)
    {
        game.EnterGame();
        UtilitiesHelper.CreateProcess("Gallery", "正在整理古籍", 2, null, "整理古籍");
        game.Run(1);
    }

    [Shot("messages-waiting")]
    private static void Waiting(GameHarness game)
    {
        // No game is entered here; the panel is hung directly on the top layer.
        GameManager.CreateByRePrefab("OnlineWait", GameData.UITop).Get<UIWaitPanel>().UIInit("登录", canskip: true);
        game.Run(1);
    }

    [Shot("messages-talk")]
    private static void Talk(GameHarness game)
    {
        game.EnterGame();
        UtilitiesHelper.CreateTalk(["交谈", "切磋", "交易"], [() => { }, () => { }, () => { }]);
    }

    [Shot("kit")]
    private static void Parts(GameHarness game)
    {
        game.EnterGame();
        // The out variables are assigned when each part is built, before Set is called on it, so
        // the actions passed to Set can fill in values such as the bar's 0.7.
        GameData.UIParent.Add(Kit.Dialog<UICommonWindow>("百宝箱", width: 900, _ =>
        [
            Kit.Tabs(out var _, ["消耗品", "材料", "书籍"], _ => { }),
            Kit.Banner("river", 120, Kit.Heading("虾米村河边", 44, Palette.Paper).At(Anchor.Left), Kit.Button("离开").At(Anchor.BottomRight)),
            Kit.Grid(3, Enum.GetValues<ItemQuality>().Take(6).Select(Person)),
            Kit.Section("器物", Kit.Pill("money", out var money)).Set<Text>(_ => money.Value = "128450"),
            Kit.Row(Kit.Input(out var _, "请输入账号"), Kit.Select(out var areas).Set<Text>(_ => areas.Options = ["一区·霜桥"]), Kit.Switch(out var _, "自动战斗")),
            Kit.Row(Kit.Slider(out var _), Kit.Bar(out var bar, out var figures, Palette.Cinnabar).Set<Text>(_ => (bar.Amount, figures.Value) = (0.7f, "1840/2555"))),
            Kit.Buttons(Kit.Button("取消").Tip("悬停片刻，便有提示。"), Kit.MainButton("确定")),
        ]));
        // The tip on this button shows only after the pointer has rested a while, hence the second
        // that follows.
        game.Hover(game.FindText("取消"));
        game.Run(1);
    }

    /// <summary>
    /// Derives the icon, name and level from the quality's number: a value of 2 gives icon AAA9992
    /// and level 8 + 7 * 2 = 22.
    /// </summary>
    private static Node Person(ItemQuality quality)
    {
        var row = Kit.Entry(out var tile, out var name, out var detail, Kit.Badge(out var level));
        tile.Show($"{GameData.NpcIcon}AAA{9990 + (int)quality}", quality);
        (name.Value, detail.Value, level.Value) = (ItemMgr.GetQualityName(quality) + "侠客", "萍水相逢", $"{8 + 7 * (int)quality}");
        return row;
    }
}
