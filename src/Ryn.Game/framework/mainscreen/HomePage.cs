/*
 * Lays out a banner and, below it, a grid of tiles made from the Entries table. Each entry carries
 * its texts, glyph, colour and the action that opens its panel; Tile turns one into a clickable
 * row. To add a tile, add an entry whose template name exists under "Prefabs/".
 */
namespace Ryn;

/// <summary>The home page: a banner over the entries to everything that has no place of its own on the function bar.</summary>
public static class HomePage
{
    /// <summary>Five rows of this many fit below the banner.</summary>
    private const int Columns = 4;

    /// <summary>
    /// The tiles follow this order. The 19 entries fill four rows of four and three cells of the
    /// fifth, so one more fits before a sixth row is needed.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new("任务", "未了的江湖事", "mission", Palette.Gold, Opens("MissionPanel")),
        new("门派", "拜师学艺领俸禄", "sect", Palette.Azure, Opens("SchoolPanel")),
        new("合约", "日常差事与悬赏", "contract", Palette.Gold, Opens("ContractPanel")),
        new("宠物", "孵蛋养兽好作伴", "pet", Palette.Jade, Opens("PetPanel")),
        new("宠物森林", "斗守护者取碎片", "forest", Palette.Jade, Opens("PetForestPanel")),
        new("打造", "碎片回炉成利器", "forge", Palette.Cinnabar, Opens("EquipShop")),
        new("烹饪", "自己动手饱肚子", "cook", Palette.Gold, Opens("MakeFood")),
        new("用膳", "一日三餐不要钱", "meal", Palette.Jade, Opens("TPMealPanel")),
        new("成就", "名头与犒赏", "achievement", Palette.Gold, Opens("AchievementPanel")),
        new("签到", "七日各有一份礼", "signin", Palette.Jade, Opens("SevenDays")),
        new("感悟大殿", "以感悟换丹药", "insight", Palette.Jade, Opens("PracticeShop")),
        new("声望堂", "凭名声换奇珍", "fame", Palette.Cinnabar, Opens("FameShop")),
        new("排行", "看看谁是高手", "rank", Palette.Gold, Opens("RankPanel")),
        new("邮件", "鸿雁捎来信与礼", "mail", Palette.Azure, Opens("EmailPanel")),
        new("聊天", "与天下侠客闲话", "chat", Palette.Jade, Opens("ChatPanel")),
        new("兑换", "凭暗号领好礼", "redeem", Palette.Cinnabar, Opens("ConvertPanel")),
        new("公告", "江湖近来的消息", "notice", Palette.Gold, Opens("UIActivityPanel")),
        new("云存档", "换台电脑接着闯", "cloud", Palette.Jade, Opens("UIMenuPanel")),
        new("设置", "音量与诸般偏好", "settings", Palette.Azure, Opens("SettingsPanel")),
    ];

    public static Node Layout() => Kit.Page<UICommonWindow>(_ => [Banner(), Kit.Grid(Columns, Entries.Select(Tile)).Gap(8)]).Pad(16, 14);

    /// <summary>
    /// Returns an action instead of opening at once: the table is built only once, while
    /// GameData.UIParent is read anew at each click.
    /// </summary>
    private static Action Opens(string template) => () => GameManager.CreateByRePrefab(template, GameData.UIParent);

    /// <summary>
    /// The title and greeting sit at the top left, the tip from UIGrowMissTip at the bottom right,
    /// over the village picture.
    /// </summary>
    private static Node Banner() => Kit.Banner("village", 170, Kit.Column(
        Kit.Heading("一蓑烟雨", size: 44, Palette.Paper),
        Kit.Label("江湖路远，且回来歇歇脚。").Outlined()).Gap(4).At(Anchor.TopLeft, 0, 8),
        UIGrowMissTip.Layout().At(Anchor.BottomRight, 10, 0));

    /// <summary>
    /// The radius of 28 is half the medal's size of 56, which makes it a circle; change both
    /// together. Five rows of height 76 with four gaps of 8 take 412, which matters for the room
    /// below the banner.
    /// </summary>
    private static Node Tile(Entry entry)
    {
        var medal = Kit.Stack(Kit.Glyph(entry.Glyph, 36, entry.Color.Mix(Palette.Paper, 0.45f))).Size(56)
            .Boxed(Brush.Down(Palette.Night, Palette.Night.Mix(entry.Color, 0.3f)), entry.Color.Mix(Palette.Night, 0.25f), radius: 28, borderWidth: 1.5f);
        return Kit.Row(medal, Kit.Signpost(entry.Caption, entry.Hint)).Height(76).Pad(10, 0, 6, 0).Washed(entry.Color).OnClick(entry.Open);
    }

    /// <summary>One tile. A hint of up to eight characters fits; the glyph is one under "Icons/Ui/".</summary>
    private sealed record Entry(string Caption, string Hint, string Glyph, Color Color, Action Open);
}
