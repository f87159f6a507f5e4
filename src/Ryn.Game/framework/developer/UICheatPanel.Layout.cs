/*
 * Builds the cheat panel's nodes around a component that is created first, so that the input
 * fields land in its fields and the buttons can call it. A grant button passes its Grant as a
 * number to Cheat, which reads the inputs only at the click.
 */
namespace Ryn;

public sealed partial class UICheatPanel
{
    /// <summary>It lies over the message log, so that the pages stay within reach.</summary>
    public static Node Layout()
    {
        var panel = new UICheatPanel();
        // Closing only deactivates the node. Items and missions share one name field.
        return Kit.Column(
                Kit.TitleBar(Kit.Heading("作弊面板", size: 22), () => panel.Node.Active = false),
                Kit.Note(OffTheBoards),
                Buttons(("金钱 +200万", Grant.Money), ("经验 +50万", Grant.Exp), ("神石 +1万", Grant.Stones), ("感悟 +100万", Grant.Perception)),
                Kit.Button("攻击、防御 +5000", () => panel.Cheat((int)Grant.Strength)),
                Kit.Section("物品与任务"),
                Kit.Row(Kit.Input(out panel.itemInput, "物品或任务名"), Kit.Input(out panel.itemNumInput, "数量").Width(76)).Gap(8),
                Kit.Button("添加物品", () => panel.Cheat((int)Grant.Item)),
                Buttons(("接受任务", Grant.Mission), ("推进任务", Grant.MissionStep)),
                Kit.Section("武学"),
                Kit.Input(out panel.skillInput, "技能或功法名"),
                Buttons(("学会技能", Grant.Skill), ("学会功法", Grant.Technique)),
                Kit.Spacer(),
                Kit.MainButton("随机物品与装备", panel.RandomEquip))
            .Gap(8).Size(280, 624).Pad(12, 8, 12, 12).At(Anchor.BottomRight, -12, -12)
            .Boxed(Palette.Ink, Palette.GoldLine).Blocking().With(panel);

        // Lays the captions out in two columns, each button bound to its own grant.
        Node Buttons(params (string Caption, Grant Grant)[] cheats) =>
            Kit.Grid(2, cheats.Select(cheat => Kit.Button(cheat.Caption, () => panel.Cheat((int)cheat.Grant)))).Gap(8);
    }
}
