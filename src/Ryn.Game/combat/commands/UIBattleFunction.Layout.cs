/*
 * Builds the command bar's nodes and stores them in the component through out parameters, so that
 * the other half of the class can fill the two lists and raise or lower the cover. The command
 * buttons just pass a BattleCommand to Action, which decides whether it may be sent. Both lists
 * start empty and get their cells from UpdateUI.
 */
using static Ryn.Kit;

namespace Ryn;

public sealed partial class UIBattleFunction
{
    public const float BarHeight = 200;

    public static Node Layout()
    {
        var bar = new UIBattleFunction();
        return Stack(
            Row(
                bar.Commands(),
                Shelf("技能", List(out bar.skillTrans, "未装备技能，学会后到「武学」页装备", columns: 6, gap: 6)).FillWidth(5.2f),
                new Node().Width(1).FillHeight().Boxed(Palette.Line, radius: 0),
                Shelf("物品", List(out bar.itemTrans, "没有战斗中可用的物品", columns: 4, gap: 6)).FillWidth(4.9f)).Gap(18).Pad(32, 10, 20, 8).Fill(),
            new Node("Mask").Fill().Boxed(Palette.Night.WithAlpha(0.5f), radius: 0).Blocking().Out(out bar.Mask),

            // Over the cover, so that an automatic battle can be taken back at any moment.
            Switch(out bar.autoToggle, "自动战斗").At(Anchor.BottomLeft, 28, -18),
            new Node().Height(1).FillWidth().At(Anchor.Top).Boxed(Palette.GoldLine, radius: 0))
            .Height(BarHeight).FillWidth().Boxed(Palette.Ink, radius: 0).With(bar);
    }

    private static Node Shelf(string title, Node cells) => Column(Heading(title, size: 20).Pad(8, 0), cells).Gap(2).FillHeight();

    /// <summary>
    /// The surrender button starts hidden, and UIInit shows it in story battles only. The out
    /// parameters fill this instance's fields, so Layout must call this on the bar it attaches.
    /// </summary>
    private Node Commands() => Column(
        MainButton("攻击", () => Action(BattleCommand.Attack)).FontSize(20).Height(56).Out(out atBtn),
        Row(
            Minor("等待", BattleCommand.Wait).Out(out waBtn),
            Minor("逃跑", BattleCommand.Escape).Out(out esBtn),
            Minor("投降", BattleCommand.Quit).Inactive().Out(out quitBtn)).Gap(8)).Gap(12).Pad(0, 18, 0, 0).Width(190).FillHeight();

    private Node Minor(string caption, string command) => Button(caption, () => Action(command)).MinWidth(0).Pad(4, 0).Height(40).FillWidth();
}
