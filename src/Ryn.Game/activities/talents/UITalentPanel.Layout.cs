/*
 * Lays out the talent tab: a plaque for each talent over the drawn ArrayDiagram, beside a column
 * with the store and upgrade cards. The builders fill the text, slider and button fields through
 * out parameters, so the layout must have run before UpdateUI writes to them.
 */
namespace Ryn;

public sealed partial class UITalentPanel
{
    /// <summary>How far the middle of a talent's plaque lies below its element's seal.</summary>
    private const float PlaqueDrop = 67;

    public static Node Layout() => Kit.SubPage<UITalentPanel>(tab =>
    [
        Kit.Row(
            Kit.Stack(Enumerable.Range(0, Talents.Count).Select(tab.Plaque))
                .Fill().Boxed(Palette.Night, Palette.Line).With(new ArrayDiagram(), out tab.diagram),
            Kit.Column(tab.StoreCard(), tab.UpgradeCard().FillHeight()).Width(254).FillHeight()).Fill().Inactive().Out(out tab.hidePanel),
    ]);

    /// <summary>
    /// The index counts from 0, while UpgradeTalent expects a number from 1. The plaque is placed
    /// from the seal's own offset: talent 0 lies at (0, -224), so its plaque is centred at y =
    /// -157.
    /// </summary>
    private Node Plaque(int i)
    {
        var (color, place) = (ArrayDiagram.ColorOf(i), ArrayDiagram.SealOffset(i));
        return Kit.Column(
                Kit.Label(out eLevelTexts[i], color, 16).Centered(),
                Kit.Label(out eEffectTexts[i], size: 14).Centered(),
                Kit.Row(Kit.Label(out eNeedTexts[i], size: 14).Centered().FillWidth(), Kit.SmallButton("提升", () => UpgradeTalent(i + 1)).Height(24)).Gap(2))
            .Gap(1).Width(138).Pad(5, 3, 5, 5).Boxed(Palette.Ink.WithAlpha(0.94f), color.Mix(Palette.Night, 0.55f))
            .At(Anchor.Center, place.X, place.Y + PlaqueDrop);
    }

    private Node StoreCard() => Kit.Card(
        Kit.Section("聚灵"),
        Kit.Label(out getText, Palette.Jade, 21),
        Kit.Label(out speedText, size: Kit.SmallSize),
        CycleBar(out getSlider),
        Kit.Note("灵气存满即止。天赋下的数目，是提升一阶所需的灵气。"));

    /// <summary>
    /// Labels are stored in the order of Materials, which UpgradeNeeds keeps, so UpdateUI can match
    /// them by index. The button gets no handler here; OnCreate attaches UpgradeArray.
    /// </summary>
    private Node UpgradeCard() => Kit.Card(
    [
        Kit.Section("扩阵"),
        .. ElementArray.Materials.Select((material, i) =>
            Kit.Row(Kit.Tile(GameData.ItemIcon + material.Item, Palette.GoldLine, 46), Kit.Label(out circleNeedTexts[i], Palette.Faint, 19))),
        Kit.Note("阵越大，聚得越快，存得越多。材料可叫洞府的仆人去备。"),
        Kit.Spacer(),
        Kit.MainButton("升级元素阵", null, ElementArray.CanUpgrade).Out(out circleUpBtn),
    ]);
}
