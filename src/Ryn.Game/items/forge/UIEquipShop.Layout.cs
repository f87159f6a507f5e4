/*
 * Lays out the forge dialog: a banner, one card for armour and trinkets beside one for weapons,
 * and a note. Anvil builds each card and hands back its stock text and button, which Layout stores
 * in the panel; OnCreate then wires the buttons and ShowStock fills the texts.
 */
namespace Ryn;

public sealed partial class UIEquipShop
{
    private Text equipStock = null!, weaponStock = null!;

    [Template("Prefabs/EquipShop")]
    private static Node Layout() => Kit.Dialog<UIEquipShop>("打造", width: 720, panel =>
    [
        Kit.Banner("volcano", 130, Kit.Row(
            Kit.Glyph("forge", 72, Palette.Gold),
            Kit.Column(Kit.Heading("千锤百炼", size: 36, Palette.Paper), Kit.Label("炉火正旺，打出什么全看手气。").Outlined()).Gap(4)).Gap(18).At(Anchor.Left)),
        Kit.Row(
            Anvil(ArmorKind, ItemKind.EquipPiece, "随机一件防具或饰品", Palette.Azure, out panel.equipStock, out panel.makeEquipBtn),
            Anvil(WeaponKind, ItemKind.WeaponPiece, "随机一把兵器", Palette.Cinnabar, out panel.weaponStock, out panel.makeWeaponBtn)).Gap(12),
        Kit.Note("每次消耗一枚碎片，成品与你的等级相近。碎片越好，工钱越贵，也越容易出上品。").Centered(),
    ]);

    /// <summary>
    /// The fee on the card is only the lowest one, for quality number 0: 1500 for armour and 2250
    /// for weapons. The real fee follows from the fragment picked later.
    /// </summary>
    private static Node Anvil(int kind, string fragment, string yields, Color color, out Text stock, out Button make) => Kit.Card(
        Kit.Row(
            Kit.Tile(GameData.ItemIcon + "AAA" + fragment, color, 80),
            Kit.Column(Kit.Heading(fragment, size: 24), Kit.Note(yields)).Gap(4).FillWidth()).Gap(14),
        Kit.Divider(),
        Kit.Stat("持有碎片", out stock),
        Kit.Row(Kit.Label("工钱", Palette.Faint, 16).FillWidth(), Kit.Glyph("money", 20), Kit.Label(GetCost(ItemQuality.NORMAL, kind) + "起", size: 16)),
        Kit.MainButton("打造" + Noun(kind)).Out(out make)).Gap(10).Pad(16).Washed(color).FillWidth();
}
