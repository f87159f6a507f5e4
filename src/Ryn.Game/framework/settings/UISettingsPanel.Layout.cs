/*
 * Builds the settings window as four cards and, through out arguments, fills the panel's control
 * fields as the tree is made. The controls get neither value nor handler here: OnCreate gives them
 * both, so a new switch also needs a Bind there.
 */
namespace Ryn;

public sealed partial class UISettingsPanel
{
    [Template("Prefabs/SettingsPanel")]
    private static Node Layout() => Kit.Dialog<UISettingsPanel>("设置", width: 620, panel =>
    [
        Kit.Card(
            Kit.Section("声音"),
            Kit.Row(
                Kit.Label("音乐音量", size: 16),
                Kit.Slider(out panel.volumeSlider),
                Kit.Label(out panel.volumeText, Palette.Gold, 16).Width(48).RightAligned()).Gap(14).Pad(4, 0)),
        Kit.Card(
            Kit.Section("界面"),
            Kit.Grid(3,
                Kit.Switch(out panel.simpleItemToggle, "简洁物品栏"),
                Kit.Switch(out panel.simpleEquipToggle, "简洁装备栏"),
                Kit.Switch(out panel.simpleBattleToggle, "简化战斗特效")),
            Kit.Note("下次打开相应界面时生效。")),
        Kit.Card(
            Kit.Section("自动出售"),
            Kit.Grid(4,
                AutoSell(out panel.autoSellNormalToggle, ItemQuality.NORMAL),
                AutoSell(out panel.autoSellGoodToggle, ItemQuality.GOOD),
                AutoSell(out panel.autoSellNiceToggle, ItemQuality.NICE),
                AutoSell(out panel.autoSellRareToggle, ItemQuality.RARE)),
            Kit.Note("新得的装备若是所选品质，到手便换成金钱；已有的装备不受影响。")),
        Kit.Card(
            Kit.Section("自动使用"),
            Kit.Switch(out panel.autoUseItemToggle, "可自动使用的物品，到手即用")),
    ]);

    /// <summary>
    /// The quality chooses only the caption's name and colour. Which setting the switch writes
    /// depends on the field passed as toggle, so field and quality must be paired the same way as
    /// in OnCreate.
    /// </summary>
    private static Node AutoSell(out Toggle toggle, ItemQuality quality) =>
        Kit.Switch(out toggle, StringHelper.GetRichColor(ItemMgr.GetColorRich(quality), ItemMgr.GetQualityName(quality)));
}
