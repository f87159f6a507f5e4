/*
 * Builds the ranking dialog: five tabs above five stacked pages, with just the level page visible
 * at first. Page stores its column in pages and its list in rankTrans under the board's number,
 * and the tab handlers and Draw find them by the same number. Row lays out a plain entry; EquipRow
 * adds an icon and a click that opens the piece.
 */
namespace Ryn;

public sealed partial class UIRank
{
    /// <summary>Gold, silver and bronze.</summary>
    private static readonly Color[] Medals = [Palette.Gold, Color.Parse("#BCC8D4"), Color.Parse("#C9855A")];

    /// <summary>
    /// Sized from the highest board number: Endless is 4, which gives five slots, 0 to 4. A board
    /// numbered above Endless needs a larger array here and in pages.
    /// </summary>
    public readonly Node[] rankTrans = new Node[RankKind.Endless + 1];
    public Toggle levelToggle = null!, zhanliToggle = null!, equipToggle = null!, perceptionToggle = null!, endlessToggle = null!;
    public Button upEquipBtn = null!;

    private readonly Node[] pages = new Node[RankKind.Endless + 1];

    [Template("Prefabs/RankPanel")]
    private static Node Layout() => Kit.Dialog<UIRank>("排行榜", width: 780, panel =>
    [
        panel.Tabs(),
        Kit.Stack(
            panel.Page(RankKind.Level, "等级"),
            panel.Page(RankKind.BattlePower, "战力").Inactive(),
            panel.Page(RankKind.Equip, "装备（点击查看）", "还没有人亮出家底，不如你先来").Inactive(),
            panel.Page(RankKind.Perception, "境界").Inactive(),
            panel.Page(RankKind.Endless, "层数").Inactive()).Fill(),
        Kit.Row(Kit.Note("榜上只列本区侠客。有得意的装备，不妨亮出来比一比。").FillWidth(), Kit.MainButton("展示装备").Out(out panel.upEquipBtn)),
    ]).Height(660);

    private Node Tabs()
    {
        var group = new ToggleGroup();
        var tabs = Kit.Row(
            Kit.Tab(out levelToggle, "等级榜", group),
            Kit.Tab(out zhanliToggle, "战力榜", group),
            Kit.Tab(out equipToggle, "装备榜", group),
            Kit.Tab(out perceptionToggle, "境界榜", group),
            Kit.Tab(out endlessToggle, "无尽榜", group)).Gap(18);
        // Agrees with the level page, the one that Layout leaves active.
        levelToggle.SetSilently(true);
        return tabs;
    }

    private Node Page(int kind, string measure, string whenEmpty = "榜上还没有名字") => Kit.Column(
        Kit.Row(Kit.Footnote("名次").Centered().Width(40), Kit.Footnote("侠客").FillWidth(), Kit.Footnote(measure)).Gap(18).Pad(14, 0, 29, 0),
        Kit.List(out rankTrans[kind], whenEmpty, gap: 6)).Gap(6).Fill().Out(out pages[kind]);

    private static Node Row(int place, string name, string figure)
    {
        // Places count from 1, so place 3 takes Medals[2], the bronze, and place 4 gets the faint
        // colour and no box.
        var hasMedal = place <= Medals.Length;
        var color = hasMedal ? Medals[place - 1] : Palette.Faint;
        var number = Kit.Label(place.ToString(), color, 20).Named("indexText").Centered().Size(40);
        if (hasMedal)
            number.Boxed(Brush.Down(Palette.Night, Palette.Night.Mix(color, 0.35f)), color, radius: 20, borderWidth: 1.5f);
        // The name is shown literally, but the figure may carry colour tags, as it does for
        // equipment. A caller with plain text from the server must therefore escape it first, as
        // Draw does.
        var row = Kit.Row(
            number,
            Kit.Label(name, size: 19).Literal().Named("nameText").FillWidth(),
            Kit.Label(figure, Palette.Gold, 19).Named("levelText").MaxWidth(300)).Gap(18).Height(54).Pad(14, 0, 20, 0);
        row.Washed(hasMedal ? color : Palette.Raised).Mark(name == GameData.MyCharacter.Name);
        return row;
    }

    /// <summary>
    /// Expects a piece that has been through Showcase.Read, which escapes its name and turns away
    /// undefined qualities.
    /// </summary>
    private static Node EquipRow(int place, string name, EquipmentBase piece)
    {
        var row = Row(place, name, $"{piece.ColorName()}+{piece.GetUpColor()}").Holding(Kit.Tile(out var tile, 44));
        tile.Show(GameData.EquipIcon + piece.Name, piece.Quality);
        return row.OnClick(() => UIEquipView.Open(piece));
    }
}
