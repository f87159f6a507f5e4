namespace Ryn;

/// <summary>Plays the music. It is kept across scenes, so that the tune goes on unbroken from the title screen into the game.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float MusicShare = 0.5f;

    public readonly AudioSource AS = new() { Loops = true };

    public static void UpdateSettings() => Instance.ChangeVolume();

    public void ChangeVolume() => AS.Volume = GameData.sysData.AudioVolume * MusicShare;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventCode.EVENT_START, ChangeVolume);
        Node.Attach(AS).Clip = App.Resources.LoadClip("Sounds/Music");
        ChangeVolume();
        AS.Play();
    }
}
