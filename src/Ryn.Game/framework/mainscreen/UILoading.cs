namespace Ryn;

/// <summary>The loading screen: it brings in the next scene and shows how far that has come. It ends with its own scene.</summary>
public sealed class UILoading : Component
{
    /// <summary>A load that has come this far only waits to be entered.</summary>
    private const float Ready = 0.9f;

    public string nextSceneName = Boot.GameScene;

    private Text progressText = null!;
    private Slider progressSlider = null!;

    protected override void OnCreate() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        var load = Stage.LoadSceneAsync(nextSceneName);
        while (!load.IsDone)
        {
            var progressValue = load.Progress < Ready ? load.Progress : 1;
            progressSlider.Value = progressValue;
            progressText.Value = $"{(int)(progressValue * 100)} %";
            yield return Wait.NextFrame;
        }
    }

    [Template("Prefabs/Loading")]
    private static Node Layout()
    {
        var loading = new UILoading();
        var caption = Kit.Row(Kit.Heading("月色正好，且行且看", size: 30, Palette.Paper), Kit.Label(out loading.progressText, Palette.Gold, 22)).Gap(24);
        return Kit.Stack(
                Kit.Picture("Landscapes/Loading").Fill(),
                Kit.Column(caption, Kit.ProgressBar(out loading.progressSlider)).Width(720).At(Anchor.Bottom, 0, -36))
            .Fill().Boxed(Palette.Night, radius: 0).Blocking().With(loading);
    }
}
