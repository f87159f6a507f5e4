/*
 * Plays a rewarded video as a timed panel. Present opens it and Play fills it with a random verse,
 * then one animation drives the bar, the verse's fade-in and the countdown. Clicks, the end and
 * the closing go back to the ad service, whose events decide the reward.
 */
namespace Ryn;

/// <summary>A rewarded video: a few seconds of landscape and verse, with a countdown.</summary>
public sealed class UIAdVideo : UIBase
{
    public const float Seconds = 5;

    private Node scenery = null!;
    private Text verseText = null!, countdownText = null!;
    private Slider progress = null!;

    public static void Present(AdService service) => GameManager.Open<UIAdVideo>("AdVideo").Play(service);

    private void Play(AdService service)
    {
        var verses = ContentList.Load<AdVerse>(AdVerse.ListName);
        // Needs at least one verse: on an empty list Next(0) gives 0, and indexing with it throws.
        var verse = verses[Random.Shared.Next(verses.Count)];
        GameManager.LoadIconByRe("Landscapes/Banner/" + verse.Region, scenery.First<Image>()!);
        verseText.Value = verse.Text;
        scenery.OnClick(service.Click);
        Destroyed += service.Close;
        ShowProgress(0);
        this.Animate(Seconds, ShowProgress, service.End);
    }

    /// <summary>
    /// With share running from 0 to 1, 0.1 shows the verse at half opacity and 5 seconds left (4.5
    /// rounded up); from 0.2, one second in, the verse is fully opaque.
    /// </summary>
    private void ShowProgress(float share)
    {
        progress.Value = share * progress.Max;
        verseText.Node.Opacity = Math.Min(1, share * Seconds);
        countdownText.Value = share < 1 ? $"{MathF.Ceiling(Seconds * (1 - share))}秒后获得奖励，提前关闭则没有" : "观赏完毕，可以关闭了";
    }

    [Template("Prefabs/AdVideo")]
    private static Node Layout() => Kit.Dialog<UIAdVideo>("山水小憩", width: 888, video =>
    [
        Kit.Banner("river", 240, Kit.Heading(out video.verseText, 38, Palette.Paper).Outlined().At(Anchor.Left, x: 20))
            .With(new Button { Glows = false }).Out(out video.scenery),
        Kit.ProgressBar(out video.progress),
        Kit.Label(out video.countdownText, Palette.Faint).Centered(),
    ]).Modal(dimming: 0.85f);
}
