/*
 * Arranges the pet dialog as three tabs: the lists with the services beside them, the hatching
 * slots and the job board. The page builders also assign the panel's nodes, texts and buttons
 * through out arguments, so they have to run before the drawing methods use those fields.
 */
namespace Ryn;

public sealed partial class UIPetPanel
{
    [Template("Prefabs/PetPanel")]
    private static Node Layout() => Kit.Dialog<UIPetPanel>("宠物", width: 1120, panel =>
    [
        Kit.TabbedPages(
            ("宠物栏", panel.PetsPage()),
            ("孵化", panel.HatchPage()),
            ("打工", panel.WorksPage())),
    ]).Height(640);

    private static Node Service(string caption, string hint, Action action) =>
        Kit.Row(Kit.Button(caption, action).MinWidth(68), Kit.Note(hint).FillWidth());

    private Node PetsPage() => Kit.Row(Lists(), Services()).Gap(8).AlignItems(Align.Stretch);

    private Node Lists()
    {
        var lists = Kit.List(out var sections, "身边还没有宠物，先去孵一枚蛋吧");
        // Each element's grid is stored under the element's number, where DrawLists looks for it.
        // It must stay a direct child of its column, since DrawLists hides heading and grid
        // together through the grid's parent.
        sections.Holding(Enum.GetValues<ElementType>().Select(element => Kit.Column(
            Kit.Row(Kit.Heading(element.DisplayName(), size: 20, element.Tint), Kit.Divider()),
            Kit.Grid(2).Gap(8).Out(out listTrans[(int)element])).Gap(4)));
        return lists;
    }

    /// <summary>
    /// The altar has one button for two uses; the points decide at the press whether it sacrifices
    /// or creates.
    /// </summary>
    private Node Services() => Kit.Column(
        Kit.Card(Kit.Row(Kit.Label(out numText, size: 16).FillWidth(), Kit.SmallButton("扩容", AskToExpand).Out(out addBtn))),
        Kit.Card(
            Kit.Section("培养"),
            Service("进阶", "用同属性碎片升一星", AskToRaiseStar).Out(out upStarBtn),
            Service("进化", "用同属性碎片添成长", AskToEvolve).Out(out evolutiontn),
            Service("休养", $"{RestPrice}金钱回{RestEnergy}点体力", PetRest)),
        Kit.Card(
            Kit.Section("祭坛"),
            Kit.Row(
                Kit.Tile("Icons/Ui/altar", Palette.Cinnabar, 64),
                Kit.Note("宠物一经选中便不再回来。品质越高点数越多，攒满可换新宠。").FillWidth()).FillHeight(),
            Kit.Bar(out sacrificeBar, out sacrificeText, Palette.Cinnabar, height: 24),
            Kit.MainButton("献祭", SacrificeOrCreate, CanSacrificeOrCreate).Out(out sacrificeBtn)).FillHeight()).Width(256);
}
