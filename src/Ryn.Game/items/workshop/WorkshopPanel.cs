/*
 * Provides what the enhancement and socket panels share: the piece, its card and a random tip. A
 * derived layout must include PieceCard and TipLine, because they create the labels and tile that
 * UpdateUI writes to. UIInit then sets m_equip and calls UpdateUI, whose overrides call the base
 * before refreshing their own controls. Methods that read m_equip therefore need UIInit to have
 * run.
 */
namespace Ryn;

/// <summary>A popup in which one piece is worked on: it shows the piece and a word of advice.</summary>
public abstract class WorkshopPanel(string tipList) : UIBase
{
    protected const string EnhanceTips = "EnhanceTips";
    protected const string SocketTips = "SocketTips";

    protected EquipmentBase m_equip = null!;

    private readonly IReadOnlyList<Tip> Tips = ContentList.Load<Tip>(tipList);
    private Text nameText = null!, qualityText = null!, typeText = null!, upgradeText = null!, scoreText = null!, tipText = null!;
    private IconTile tile = null!;

    public void UIInit(EquipmentBase eb)
    {
        m_equip = eb;
        UpdateUI();
    }

    public virtual void UpdateUI()
    {
        tile.Show(GameData.EquipIcon + m_equip.Name, m_equip.Quality);
        nameText.Value = m_equip.ColorName();
        qualityText.Value = ViewParts.QualityText(m_equip);
        typeText.Value = m_equip.GetEquipType();
        upgradeText.Value = "+" + m_equip.GetUpColor();
        scoreText.Value = $"评分:{m_equip.Score:f2}";
        // Drawn anew at each refresh, so the tip can change after an action as well as on opening.
        // The list needs at least one row, since Next(0) returns 0 and that index would not exist.
        tipText.Value = Tips[Random.Shared.Next(Tips.Count)].Text;
    }

    /// <summary>
    /// The facts go below the score: EquipSet passes its socket count, EquipEnhance nothing. A
    /// second call on one panel would redirect the fields to the newer card.
    /// </summary>
    protected Node PieceCard(params IEnumerable<Node> facts)
    {
        var card = Kit.Column(
        [
            Kit.Stack(new Node().Fill().With(new Sketch(PaintHalo)), Kit.Tile(out tile, 112)).Size(200),
            Kit.Row(Kit.Label(out nameText, size: 21).MaxWidth(170), Kit.Label(out upgradeText, size: 24)).Gap(8),
            Kit.Row(Kit.Label(out qualityText), Kit.Label(out typeText, Palette.Faint)).Gap(14),
            Kit.Label(out scoreText, Palette.Gold),
            .. facts,
        ]).AlignItems(Align.Center).Justify(Align.Center).Gap(8).Pad(12).Width(256);
        // The card's background follows the tile's colour through this event, so UpdateUI does not
        // have to paint it.
        tile.Recolored += color => card.Boxed(Brush.Down(Palette.Night.Mix(color, 0.16f), Palette.Night), Palette.Line);
        return card;
    }

    protected Node TipLine() =>
        Kit.Row(Kit.Glyph("help", 18, Palette.Gold), Kit.Footnote(out tipText).FillWidth()).Gap(8);

    private static void PaintHalo(Canvas canvas, Rect area)
    {
        const int Marks = 24;
        // In the card's area of 200 the radius is 98, which keeps the outer stroke inside the
        // edge. The inner circle lies at 85 and the marks run from 89 to 94, between the two
        // circles.
        var radius = area.Height / 2 - 2;
        canvas.Circle(area.Center, radius, Palette.GoldLine.WithAlpha(0.7f), stroke: 1.5f);
        canvas.Circle(area.Center, radius - 13, Palette.GoldLine.WithAlpha(0.35f), stroke: 1);
        for (var mark = 0; mark < Marks; mark++)
        {
            // With 24 marks the step is 15 degrees, so mark 6 stands at a quarter turn with cos
            // near 0 and sin 1.
            var (sin, cos) = MathF.SinCos(mark * MathF.Tau / Marks);
            var outward = new Vector2(cos, sin);
            canvas.Line(area.Center + outward * (radius - 9), area.Center + outward * (radius - 4), Palette.GoldLine);
        }
    }

    /// <summary>
    /// Both lists use this row type, under the same names that the derived panels pass to the
    /// constructor for loading.
    /// </summary>
    [ListRow(EnhanceTips)]
    [ListRow(SocketTips)]
    private sealed record Tip(string Text);
}
