/*
 * Shows a chapter's number and title over the screen when the accepted mission is one of those
 * listed in Chapters. ShowFor looks the mission up, opens the prefab that Layout builds and fills
 * its two texts. OnCreate starts the node transparent and fades it in, while the AutoDestory on
 * the same node takes Life as its time.
 */
namespace Ryn;

/// <summary>The title that lies across the screen for a moment when a chapter of the story begins.</summary>
public sealed class ChapterBanner : Component
{
    private const float Life = 3.5f;
    private const float FadeInTime = 0.5f;

    /// <summary>
    /// The order is the numbering: ShowFor prints the index plus one, so the entry at index 1 reads
    /// 第2章. An entry put in between renumbers those after it.
    /// </summary>
    private static readonly (string Mission, string Title)[] Chapters = [("Hello，世界", "重回虾米村"), ("风起大石镇", "风起大石镇")];

    private Text chapterText = null!;
    private Text contentText = null!;

    /// <summary>Shows nothing for a mission that opens no chapter.</summary>
    public static void ShowFor(string mission)
    {
        var index = Array.FindIndex(Chapters, chapter => chapter.Mission == mission);
        if (index < 0)
            return;
        var banner = GameManager.Open<ChapterBanner>("Chapter");
        banner.chapterText.Value = $"第{index + 1}章";
        banner.contentText.Value = Chapters[index].Title;
    }

    protected override void OnCreate()
    {
        Node.Opacity = 0;
        this.Animate(FadeInTime, share => Node.Opacity = share);
    }

    [Template("Prefabs/Chapter")]
    private static Node Layout()
    {
        var banner = new ChapterBanner();
        var titles = Kit.Column(
            Kit.Heading(out banner.chapterText, 28).Named("Chapter").Outlined(),
            Kit.Heading(out banner.contentText, 64, Palette.Paper).Named("Content").Outlined());
        var plate = Kit.Stack(Kit.Banner("village", 200, titles.Gap(4).At(Anchor.Left, x: 36)))
            .Width(1000).Pad(4).Boxed(Palette.Night, Palette.GoldLine).At(Anchor.Center, y: -80);
        return Kit.Stack(plate).Fill().Boxed(Palette.Night.WithAlpha(0.7f), radius: 0).PassPointer()
            .With(banner).With(new AutoDestory { autoTime = Life, fades = true });
    }
}
