/*
 * Gives the two detail views their common frame. Body builds the heading and description and wraps
 * the lines of the derived view; Present fills the common texts and shows the view. A derived view
 * sets its own texts first and calls Present last, because that call lays out the stage and ends
 * the hidden state.
 */
namespace Ryn;

/// <summary>What the skill view and the technique view share. A view stays hidden until it has been filled.</summary>
public abstract class ArtView : UIBase
{
    protected const float Width = 560;

    /// <summary>
    /// Body does not create these; a derived Layout must, before UIInit writes to them.
    /// </summary>
    protected Text effectText = null!, levelText = null!, specialText = null!;

    private IconTile iconImage = null!;
    private Text nameText = null!, qualityText = null!, typeText = null!, descriptionText = null!, needText = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }

    /// <summary>The heading and the description, then the view's own lines, which scroll.</summary>
    protected Node[] Body(params IEnumerable<Node> lines) =>
    [
        Kit.Row(
            Kit.Tile(out iconImage, 88),
            Kit.Column(
                Kit.Label(out nameText, size: 24),
                Kit.Row(Kit.Label(out qualityText), Kit.Label(out typeText, Palette.Faint)).Gap(16),
                Kit.Label(out needText, Palette.Gold, 16)).Gap(5).FillWidth()).Gap(18),
        Kit.Note(out descriptionText),
        Kit.Well(Kit.Scroll(Kit.Column(lines).Gap(0)).MaxHeight(440)),
    ];

    private protected void Present(LearnedArt art, string type, string description)
    {
        var quality = art.Template.Quality;
        iconImage.Show(art.Icon, quality);
        nameText.Value = art.Template.ColorName();
        qualityText.Value = ItemMgr.QualityColorName(quality, ItemMgr.GetQualityName(quality));
        (typeText.Value, descriptionText.Value, needText.Value) = (type, "描述：" + description, art.NeedLine);
        Stage.LayOut();
        Show();
    }

    /// <summary>
    /// Two lines go below the heading, one under the other; with none, "无" follows on the heading's
    /// own line.
    /// </summary>
    protected static string Lines(string heading, IEnumerable<string> lines) =>
        heading + string.Concat(lines.Select(line => "\n" + line).DefaultIfEmpty("无"));
}
