/*
 * Builds the world page as a tree of Kit nodes, with a row of three gathering cards above a row
 * for the casino and the tavern. Layout hands each button and the note back through out arguments
 * into fields of the panel, so the other half of the class can reach them. Gathering makes a pair
 * of buttons and passes them to Place, which draws every card in the same shape.
 */
namespace Ryn;

public sealed partial class UIWorldPanel
{
    public static Node Layout() => Kit.Page<UIWorldPanel>(panel =>
    [
        Kit.Section("山水之间", Kit.Footnote(out panel.toolsNote)),
        Kit.Row(
            Gathering(0, "钓鱼", "一竿风月，愿者上钩。", "高级鱼竿", Palette.Azure, out panel.fishHandBtn, out panel.fishAutoBtn),
            Gathering(1, "采矿", "他山之石，敲开再说。", "高级镐子", Palette.Gold, out panel.mineHandBtn, out panel.mineAutoBtn),
            Gathering(2, "采药", "云深之处，遍地是方。", "木灵七叶草", Palette.Jade, out panel.herbHandBtn, out panel.herbAutoBtn)).Gap(12),
        Kit.Section("市井之中"),
        Kit.Row(
            Place(UISceneFunction.Casino, "幸运币能换奇货，也能兑回现钱。", LuckyCoins.Item, Palette.Cinnabar,
                Kit.Button("幸运商店", () => EnterTrade(UISceneFunction.Casino, UISceneFunction.Casino)).Out(out panel.luckyTradeBtn),
                Kit.Button("兑换金钱", LuckyExchange).Out(out panel.luckyExchangeBtn)),
            Place("酒馆", "睡一觉去病解乏，坐一坐满耳传闻。", "女儿红", Palette.Gold,
                Kit.MainButton("进店坐坐", ShowTavern).Out(out panel.tavernBtn))).Gap(12),
    ]).Pad(16, 12, 16, 14);

    /// <summary>
    /// The kind is captured by both buttons and reaches EnterFMH with false for the manual one and
    /// true for the automatic one. The name does double duty: "钓鱼" gives the captions "手动钓鱼" and
    /// "自动钓鱼", and through Place also the picture path "Landscapes/World/钓鱼", so renaming a card
    /// changes the picture it asks for.
    /// </summary>
    private static Node Gathering(int kind, string name, string motto, string emblem, Color color, out Button byHand, out Button automatic) =>
        Place(name, motto, emblem, color,
            Kit.Button("手动" + name, () => EnterFMH(kind, false)).Out(out byHand),
            Kit.Button("自动" + name, () => EnterFMH(kind, true)).Out(out automatic));

    /// <summary>A card with the place's own landscape, the picture of an item that stands for it, and its buttons.</summary>
    private static Node Place(string name, string motto, string emblem, Color color, params IEnumerable<Node> buttons) => Kit.Column(
        Kit.Stack(
            Kit.Picture("Landscapes/World/" + name, Kit.Radius).Float(Anchor.Center).Fill(),
            Kit.Heading(name, size: 36, Palette.Paper).Outlined().At(Anchor.TopLeft, 14, 8)).Height(148),
        Kit.Row(Emblem(emblem, color), Kit.Label(motto, Palette.Faint, 16).FillWidth()),
        Kit.Row(buttons.Select(button => button.FillWidth())).Gap(8)).Gap(8).Pad(8).FillWidth().Washed(color);

    /// <summary>
    /// The item's name is simply appended to the icon folder, so a misspelt emblem is not caught by
    /// any item lookup.
    /// </summary>
    private static Node Emblem(string item, Color color)
    {
        var node = Kit.Tile(out var tile, 36);

        // The page is built before the item tables are read, so the picture is not looked up through its item.
        (tile.Color, tile.Icon.Sprite) = (color, App.Resources.LoadSprite(GameData.ItemIcon + item));
        return node;
    }
}
