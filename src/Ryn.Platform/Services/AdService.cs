namespace Ryn.Platform;

/// <summary>Rewarded videos from a local source, which contacts nothing. Each callback names the placement.</summary>
/// <param name="present">Puts a video on the screen, and reports what becomes of it through <see cref="Click"/>, <see cref="End"/> and <see cref="Close"/>.</param>
public sealed class AdService(Action<AdService> present)
{
    private readonly HashSet<string> loaded = [];
    private bool isPermitted, isInitialized, hasEnded;
    private string? playing;

    public event Action<string>? Loaded, PlayStarted, Clicked, VideoEnded;

    /// <summary>Raised with the placement and the error.</summary>
    public event Action<string, string>? LoadFailed, PlayFailed;

    /// <summary>Raised with the placement and whether the reward was earned.</summary>
    public event Action<string, bool>? Closed;

    /// <summary>Local videos need nothing of the device, so the player is not asked.</summary>
    public void RequestPermissions() => isPermitted = true;

    public void Initialize(string appId, string appKey) => isInitialized = isPermitted && appId != "" && appKey != "";

    public void Load(string placement)
    {
        if (!isInitialized || placement == "")
        {
            LoadFailed?.Invoke(placement, isInitialized ? "The placement has no id." : "The service is not initialised.");
            return;
        }

        loaded.Add(placement);
        Loaded?.Invoke(placement);
    }

    public bool IsReady(string placement) => playing is null && loaded.Contains(placement);

    /// <summary>Only a video that runs out is used up; one that is closed early can be played again.</summary>
    public void Play(string placement)
    {
        if (!IsReady(placement))
        {
            PlayFailed?.Invoke(placement, "No video is ready.");
            return;
        }

        (playing, hasEnded) = (placement, false);
        present(this);
        PlayStarted?.Invoke(placement);
    }

    public void Click()
    {
        if (playing is not null)
            Clicked?.Invoke(playing);
    }

    public void End()
    {
        if (playing is null || hasEnded)
            return;
        hasEnded = true;
        loaded.Remove(playing);
        VideoEnded?.Invoke(playing);
    }

    public void Close()
    {
        if (playing is not { } placement)
            return;
        playing = null;
        Closed?.Invoke(placement, hasEnded);
    }
}
