/*
 * Builds the tower page and, through the out parameters, fills the text and button fields that the
 * rest of UIEndless works with. The four texts get their values later, from UpdateUI. The main
 * button leads to StartEndless and the sweep button to AskToSweep, so both ask before stamina is
 * spent.
 */
namespace Ryn;

public sealed partial class UIEndless
{
    /// <summary>
    /// The stamina figures in the rules and the button's condition use FloorTp, the same cost that
    /// EndlessConfirm takes. The four guards are written out in the text, so a change to
    /// TowerFloor.EnemyCount must be made here by hand too.
    /// </summary>
    public static Node Layout() => Kit.SubPage<UIEndless>(tower =>
    [
        Kit.Banner("tower", 330,
            Kit.Column(Kit.Heading("无尽之塔", size: 48, Palette.Paper), Kit.Label("塔顶有什么？上去的人都说还有一层。").Outlined())
                .Gap(4).At(Anchor.TopLeft, 0, 8),
            Kit.Row(
                Kit.Heading("第", size: 30, Palette.Paper).Outlined(),
                Kit.Label(out tower.layerText, Palette.Gold, 72).Outlined(),
                Kit.Heading("层", size: 30, Palette.Paper).Outlined()).At(Anchor.BottomLeft)),
        Kit.Row(
            Kit.Card(
                Kit.Section("战况"),
                Kit.Stat("本层守卫", out tower.enemyText),
                Kit.Stat("历史最高", out tower.recordText),
                Kit.Stat(ItemName.TowerToken, out tower.tokenText)).Width(290).FillHeight(),
            Kit.Card(
                Kit.Section("塔规"),
                Kit.Note($"每层四名守卫，挑战一次消耗{FloorTp}点体力，胜者得声望与令牌。\n"
                    + "每日结算时记下历史最高层，当前层数随即减半。\n"
                    + $"一键无尽可免战冲回历史最高层，每层同样消耗{FloorTp}点体力。")).Fill()).Fill(),
        Kit.Buttons(
            Kit.Button("无尽商店", () => GameManager.Open<UIEndlessShop>("EndlessShop")).Width(140),
            Kit.MainButton("挑战本层", tower.StartEndless, () => BattleSlot.CanTake(FloorTp)).Width(180).Out(out tower.startBtn),
            Kit.Button("一键无尽", tower.AskToSweep).Width(140).Out(out tower.quickBtn)),
    ]);
}
