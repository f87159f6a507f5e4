namespace Ryn;

/// <summary>The game's entry: the host opens the device's services and then calls <see cref="Start"/>.</summary>
public static class Boot
{
    public const string TitleScene = "Title";
    public const string GameScene = "Game";

    public static void Start()
    {
        Templates.RegisterAll(typeof(Boot).Assembly);
        BattleEffect.RegisterLooks();
        RichText.TagColor = Palette.Lift;
        App.Settings.WriteFailed += _ => UtilitiesHelper.ReportWriteFailure();
        Stage.KeepAcrossScenes(new Node("Music").With(new AudioManager()));
        Stage.LoadScene(TitleScene);
    }
}
