/*
 * Builds the node tree of the character sheet and fills the panel's fields through out parameters
 * while doing so. The left column holds the header, title card and worn gear; the right one has
 * tabs made from the tables in SheetRows. The texts are created without figures, and UpdateUI
 * writes those later, so each field it uses has to be set here first.
 */
namespace Ryn;

public sealed partial class UIPropertyPanel
{
    public static Node Layout() => Kit.Page<UIPropertyPanel>(panel =>
    [
        Kit.Row(
            Kit.Column(panel.Header(), panel.Standing(), Kit.Section("随身装备"), panel.Gear()).Gap(8).Width(316).FillHeight().Pad(0, 8, 0, 0),
            Kit.TabbedPages(
                ("属性", panel.Groups(SheetRows.Fighting)),
                ("修为", panel.Groups(SheetRows.Living)),
                ("统计", panel.Statistics()))).Gap(18).Fill(),
    ]);

    /// <summary>
    /// The level button is handed CanLevelUp as a function rather than a value, so that the
    /// condition can be asked again as experience grows.
    /// </summary>
    private Node Header() => Kit.Column(
        Kit.Row(
            Kit.Tile(out portrait, 96).Set<IconTile>(tile => tile.Color = Palette.Gold),
            Kit.Column(
                    Kit.Heading(out nameText, 28, Palette.Paper).Literal(),
                    Kit.Label(out levelText, Palette.Faint),
                    Kit.Label(out battleNumText, Palette.Gold, 18))
                .Gap(2).FillWidth()).Gap(14),
        Kit.Row(
            Kit.Label("经验", Palette.Faint, Kit.SmallSize),
            Kit.Bar(out expBar, out expText, Palette.Jade.Mix(Palette.Night, 0.25f), height: 20),
            Kit.MainButton("升级", null, () => CanLevelUp).Height(32).Out(out upgradeBtn)).Gap(6))
        .Pad(12).Washed(Palette.Azure);

    /// <summary>
    /// The title's tip is empty here because UpdateUI replaces its text with the description of the
    /// worn title.
    /// </summary>
    private Node Standing() => Kit.Card(
        Kit.Row(
            Kit.Label("称号", Palette.Faint, 16),
            Kit.Label(out titleText, size: 16).FillWidth().Tip(""),
            Kit.SmallButton("更换").Out(out titleBtn),
            Kit.SmallButton("效果").Out(out titleEffectBtn)).Gap(8),
        Kit.Stat("门派", out careerText),
        Kit.Grid(2,
            Kit.Stat("技能点", out skillPointText).Tip("在「武学」页用来升级技能与功法"),
            Kit.Stat("属性点", out attPointText).Tip("只作记录，无须分配：升级时属性自会增长")).Gap(28)).Gap(4).Pad(12, 8);

    /// <summary>
    /// The two trinket places are filled by position: the first worn trinket goes to index 0, the
    /// second to index 1.
    /// </summary>
    private Node Gear() => Kit.Column(
        Kit.Row(WornSlot.Layout("武器", out weaponBtn), WornSlot.Layout("头部", out headBtn), WornSlot.Layout("手部", out handBtn)),
        Kit.Row(WornSlot.Layout("身部", out bodyBtn), WornSlot.Layout("腿部", out legBtn), WornSlot.Layout("足部", out footBtn)),
        Kit.Row(WornSlot.Layout("饰品", out trinketBtn[0]), WornSlot.Layout("饰品", out trinketBtn[1]))).AlignItems(Align.Center);

    private Node Groups(SheetRows.Group[] groups) => Kit.Scroll(Kit.Column(groups.Select(group =>
        Kit.Column(Kit.Section(group.Title), Kit.Grid(group.Columns, group.Rows.Select(Attribute)).Gap(5)).Gap(4))).Gap(8));

    /// <summary>
    /// Remembers the text together with the function that supplies it, so that UpdateUI can refresh
    /// each row without knowing what it shows. Making a row twice would register it twice.
    /// </summary>
    private Node Attribute((string Caption, Func<Npc, string> Value) row)
    {
        var line = Line(row.Caption, out var text);
        attributeTexts.Add((text, row.Value));
        return line;
    }

    /// <summary>
    /// The key's index is also the slot in statisticsTexts, which UpdateUI passes on to
    /// GetStatisticsValue.
    /// </summary>
    private Node Statistics() => Kit.Scroll(Kit.Column(SheetRows.StatisticsKeys.Select((key, index) => Line(key, out statisticsTexts[index]))).Gap(5));

    private static Node Line(string caption, out Text value) => Kit.Stat(caption, out value).Named(caption).Height(29).Pad(10, 0).Boxed(Palette.Raised, radius: 4);
}
