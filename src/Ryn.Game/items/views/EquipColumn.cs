/*
 * Shows one piece of equipment as a column of icon, headline, scrolling attribute blocks and a
 * footer of maker, weight and prices. Layout builds the node tree once and stores each text and
 * image in the component's fields; Show then writes a piece into them. Show must therefore run on
 * a column that came from Layout, and it can be called again for another piece, since it
 * overwrites every field.
 */
namespace Ryn;

/// <summary>One column of the equipment view: all there is to say about a piece.</summary>
public sealed class EquipColumn : Component
{
    /// <summary>
    /// These fields stay null until Layout assigns them through out parameters.
    /// </summary>
    public IconTile iconImage = null!;
    public Node lockImage = null!, unlockImage = null!;
    public Text nameText = null!, upgradeText = null!, qualityText = null!, typeText = null!, levelText = null!, lastText = null!;
    public Text descriptionText = null!, inherentText = null!, addText = null!, setText = null!, enchantText = null!;
    public Text limitText = null!, scoreText = null!, makerText = null!, weightText = null!, buyText = null!, sellText = null!;

    public void Show(EquipmentBase eb)
    {
        iconImage.Show(GameData.EquipIcon + eb.Name, eb.Quality);
        (lockImage.Active, unlockImage.Active) = (eb.IsLocked, !eb.IsLocked);
        nameText.Value = eb.ColorName();
        upgradeText.Value = "+" + eb.GetUpColor();
        qualityText.Value = ViewParts.QualityText(eb);
        typeText.Value = eb.GetEquipType();
        descriptionText.Value = "描述：" + eb.Description;
        levelText.Value = "等级：" + eb.Level;
        lastText.Value = $"耐久：{eb.Last}/{eb.MaxLast}";
        // Joined without the Lines fallback, so a piece with no inherent attributes leaves this
        // block blank instead of showing "无".
        inherentText.Value = string.Join('\n', eb.Inherent.Select(Attribute));
        // Added attributes take the colour of GOOD whatever the quality of the piece, which sets
        // them apart from the inherent ones.
        addText.Value = Lines(eb.Addition.Select(Attribute).Select(line => ItemMgr.QualityColorName(ItemQuality.GOOD, line)));
        // Unfilled sockets are skipped, so a piece with two sockets and one gem shows one line,
        // and a piece with none filled shows "无". A gem name that ItemMgr does not find is printed
        // uncoloured.
        setText.Value = Lines(eb.Set.Where(gem => gem is not ("" or EquipmentBase.EmptySocket)).Select(gem => ItemMgr.GetItem(gem)?.ColorName() ?? gem));
        // Unlike sockets, an empty enchant slot keeps its line as "空"; "无" appears only when the
        // list has no slots.
        enchantText.Value = Lines(eb.Enchant.Select(enchant => enchant == "" ? "空" : enchant));
        limitText.Value = ViewParts.NoLimit;
        scoreText.Value = $"评分：{eb.Score:f2}";
        makerText.Value = "制作：" + eb.Maker.Name;
        weightText.Value = $"重量：{eb.Weight:f2}";
        buyText.Value = $"购买价格：{eb.BuyPrice:f2}";
        sellText.Value = $"出售价格：{eb.SellPrice:f2}";
    }

    internal static Node Layout()
    {
        // Created before the tree so that the out arguments below can fill its fields; With then
        // attaches it to the finished node.
        var column = new EquipColumn();
        return Kit.Column(
            Kit.Row(Kit.Tile(out column.iconImage, 92), Headline(column).FillWidth()).Gap(18).Pad(0, 6),
            Kit.Scroll(Kit.Column(
                Kit.Paragraph(out column.descriptionText, Palette.Faint, 16).Pad(0, 0, 0, 6),
                Block("固有：", out column.inherentText),
                Block("附加：", out column.addText),
                Block("镶嵌：", out column.setText),
                Block("附魔：", out column.enchantText)).Gap(6)).MaxHeight(420),
            Kit.Column(
                Kit.Spacer(),
                Kit.Divider(),
                Kit.Grid(2,
                    Kit.Footnote(out column.makerText).Literal(),
                    Kit.Row(Kit.Footnote(out column.weightText), Kit.Footnote(out column.limitText)).Gap(18),
                    Kit.Footnote(out column.buyText),
                    Kit.Footnote(out column.sellText)).Gap(6)).Gap(8).FillHeight()).Gap(8).With(column);
    }

    private static Node Headline(EquipColumn column) => Kit.Column(
        Kit.Row(
            Kit.Row(Kit.Label(out column.nameText, size: 24).MaxWidth(230), Kit.Label(out column.upgradeText, size: 22)).Gap(14).FillWidth(),
            ViewParts.LockMarks(out column.lockImage, out column.unlockImage)),
        Kit.Row(
            Kit.Label(out column.qualityText, size: 16),
            Kit.Label(out column.typeText, Palette.Faint, 16),
            Kit.Label(out column.levelText, Palette.Faint, 16),
            Kit.Label(out column.lastText, Palette.Faint, 16).FillWidth()).Gap(14),
        Kit.Label(out column.scoreText, Palette.Gold, 16)).Gap(6);

    /// <summary>
    /// The fixed caption width lines up the text of all blocks, and aligning to the start keeps the
    /// caption beside the first line when there are several.
    /// </summary>
    private static Node Block(string caption, out Text lines) =>
        Kit.Row(Kit.Paragraph(caption, Palette.Gold).Width(56), Kit.Paragraph(out lines).FillWidth()).AlignItems(Align.Start).Gap(6);

    /// <summary>
    /// Joining an empty sequence would give an empty string, so "无" stands in for it.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join('\n', lines.DefaultIfEmpty("无"));

    /// <summary>
    /// The pair holds an attribute's number and its value. The lookup turns the number into a name
    /// and a type, and NumStr formats the value with both.
    /// </summary>
    private static string Attribute(IntToFloat pair)
    {
        var attribute = ItemMgr.GetProNameType(pair.From);
        return UIEquipView.NumStr(attribute.From, pair.To, attribute.To);
    }
}
