/*
 * Lays out the contract dialog as two boards side by side above a note, and hands their row lists,
 * timer texts and refresh buttons to the panel's fields, which OnCreate and UpdateUI rely on.
 */
namespace Ryn;

public sealed partial class UIContractPanel
{
    [Template("Prefabs/ContractPanel")]
    private static Node Layout() => Kit.Dialog<UIContractPanel>("合约", 1120, panel =>
    [
        Kit.Row(
            Board("日常合约", panel.NormalMax, out panel.normalTrans, out panel.normalTText, out panel.normalRBtn),
            Board("悬赏合约", panel.WantedMax, out panel.wantedTrans, out panel.wantedTText, out panel.wantedRBtn)).Gap(18).Fill(),
        Kit.Note("达成目标后，点击合约领赏。悬赏的对象在挂机、副本或挑战中打败都算数；刷新会换掉整张榜，进度不保留。"),
    ]).Height(640);

    /// <summary>
    /// The limit is written into the label once, when the layout is built.
    /// </summary>
    private static Node Board(string title, int limit, out Node rows, out Text time, out Button refresh) => Kit.Column(
        Kit.Section(title,
            Kit.Label($"每份可做{limit}次", Palette.Faint, 14),
            Kit.Label(out time, size: Kit.SmallSize).Width(140).RightAligned(),
            Kit.SmallButton("刷新").Out(out refresh)),
        Kit.List(out rows, "榜上空空如也")).Fill();
}
