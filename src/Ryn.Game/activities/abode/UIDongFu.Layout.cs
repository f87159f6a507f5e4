/*
 * Builds the abode's screen: a banner with recruiting, the cycle bar and one row per facility. The
 * layout puts the texts and controls it creates into the tab's fields, which OnCreate and UpdateUI
 * write to, so it has to run before them.
 */
namespace Ryn;

public sealed partial class UIDongFu
{
    public static Node Layout() => Kit.SubPage<UIDongFu>(tab =>
    [
        Kit.Column([tab.Banner(), CycleBar(out tab.timeSlider), .. Facility.All.Select(tab.FacilityRow)])
            .Gap(7).Fill().Inactive().Out(out tab.hidePanel),
    ]);

    /// <summary>
    /// The button gets no action here because OnCreate attaches the confirmation; its condition
    /// asks for the same cost that ConfirmRecruit spends.
    /// </summary>
    private Node Banner() => Kit.Banner("cave", 116,
        Kit.Column(
            Kit.Heading("别有洞天", 36, Palette.Paper).Outlined(),
            Kit.Label("仆人不要工钱，管饭就行", size: Kit.SmallSize).Outlined()).Gap(4).At(Anchor.Left),
        Kit.Row(Kit.Label(out idleText, Palette.Gold, 19), Kit.MainButton("招募仆人", null, () => ItemMgr.GetItemNum(ItemName.Ration) >= RecruitCost).Out(out addBtn))
            .Gap(16).Pad(16, 8, 8, 8).Boxed(Palette.Night.WithAlpha(0.8f), Palette.Line).At(Anchor.Right));

    /// <summary>
    /// The index i is the facility's place in Facility.All and ties the row's texts and buttons to
    /// the same entry of Levels and Placed.
    /// </summary>
    private Node FacilityRow(Facility facility, int i) => Kit.Row(
        Kit.Tile(GameData.ItemIcon + facility.Product, Palette.GoldLine, 58),
        Kit.Column(
            Kit.Row(Kit.Heading(facility.Name, 22), Kit.Badge(out levelTexts[i])),
            Kit.Note(Output(facility))).Gap(2).FillWidth(),
        Kit.Label(out produceTexts[i]).Width(170),
        Kit.Row(
            Kit.SmallButton("－", () => Minus(i)),
            Kit.Label(out numTexts[i]).Centered().Width(56),
            Kit.SmallButton("＋", () => Add(i))).Gap(2).Pad(4).Boxed(Palette.Night, Palette.Line),
        Kit.Button("升级", () => Upgrade(i))).Gap(14).Pad(8, 0, 12, 0).FillHeight().Washed(Palette.Jade);

    /// <summary>
    /// Negative Rations are what a servant eats, so −2 is shown as 2.
    /// </summary>
    private static string Output(Facility facility) =>
        $"每名仆人每轮产{facility.Product}1" + (facility.Rations < 0 ? $"，吃掉{ItemName.Ration}{-facility.Rations}" : "，供全府吃用");
}
