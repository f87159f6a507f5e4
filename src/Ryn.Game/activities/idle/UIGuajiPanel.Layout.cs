/*
 * Builds the widgets of the idle screen as four tabs, of which the meditation tab is put together
 * here. The out arguments fill the panel's text, bar and button fields, which UpdateUI,
 * OnFixedStep and Gain write to later, so a control removed here leaves its field null for them.
 */
namespace Ryn;

public sealed partial class UIGuajiPanel
{
    /// <summary>
    /// Gain starts its floating text here and lifts it by 44 while it fades.
    /// </summary>
    private static readonly Vector2 GainStart = new(0, 100);

    public static Node Layout() => Kit.Page<UIGuajiPanel>(panel =>
    [
        Kit.TabbedPages(
            ("打坐", panel.Meditation()),
            ("吸收", AbsorbPiecePanel.Layout()),
            ("洞府", UIDongFu.Layout()),
            ("元素阵", UITalentPanel.Layout())),
    ]);

    /// <summary>
    /// The start button and the countdown share the bottom edge: a run hides the button, and EndRun
    /// empties the text when it shows the button again.
    /// </summary>
    private Node Meditation() => Kit.Column(
        Kit.Stack(
            MeditationScene.Layout(this).Fill(),
            Kit.Column(Kit.Heading(out levelText, 34, Palette.Paper).Outlined(), Kit.Label(out starsText, Palette.Gold, 19).Outlined())
                .Gap(2).At(Anchor.TopLeft, 24, 18),
            Kit.Label(out getText, Palette.Gold, 28).Outlined().At(Anchor.Top).Inactive(),
            Kit.Column(
                Kit.Label(out timeText).Outlined().Centered(),
                Kit.ProgressBar(out timeSlider).Height(5).Set<Slider>(slider => slider.Max = timeMax)).Gap(5).Width(200).At(Anchor.Bottom, 0, -14),
            Kit.MainButton("开始打坐").Width(204).Out(out practiceBtn).At(Anchor.Bottom, 0, -12)).Height(MeditationScene.Height),
        Kit.Card(Kit.Row(
            Kit.Column(
                Kit.Row(Kit.Label(out perceptionText, size: 19).FillWidth(), Kit.Label(out speedText, Palette.Jade, 16)),
                Kit.Gauge(out needBar, Palette.Azure, height: 12),
                Kit.Note("一次打坐五分钟，起身走动也不耽误；修成武者之后，便会自动打坐。")).Gap(8).FillWidth(),
            Kit.MainButton("提升境界", null, () => UIBreakPanel.CanAdvance).Size(132, 48).Out(out upBtn)).Gap(22)).Pad(18, 8).Justify(Align.Center).FillHeight());
}
