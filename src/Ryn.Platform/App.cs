namespace Ryn.Platform;

/// <summary>The device's services, set up by whichever program hosts the game before the first scene is loaded.</summary>
public static class App
{
    private static Func<string, string?> configuration = _ => null;

    /// <summary>Raised once when the game asks to quit or the window is closed, while the scene still stands.</summary>
    public static event Action? Quitting;

    /// <summary>Asked when the player closes the window; false keeps the game open, and whoever said so quits it later.</summary>
    public static Func<bool>? MayClose { get; set; }

    public static ResourceStore Resources { get; set; } = new(Path.Combine(AppContext.BaseDirectory, "res"));
    public static FileStore Files { get; private set; } = null!;
    public static SettingsStore Settings { get; private set; } = null!;
    public static CredentialStore Credentials { get; private set; } = null!;

    /// <summary>The saves' writer, so that a slow disk does not hold up a frame.</summary>
    public static BackgroundWriter Writes { get; private set; } = null!;
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public static bool HasQuit { get; private set; }

    /// <summary>Names this installation; made up at its first start.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Settings.HasKey(nameof(DeviceId)))
                Settings.SetString(nameof(DeviceId), Guid.NewGuid().ToString("N"));
            return Settings.GetString(nameof(DeviceId));
        }
    }

    /// <param name="disk">How the writer puts a file on the disk; the data folder's own way when null.</param>
    public static void Open(string dataFolder, Func<string, string?> buildSettings, FileWrite? disk = null)
    {
        (configuration, HasQuit) = (buildSettings, false);
        Files = new FileStore(dataFolder);
        Writes = disk is null ? new BackgroundWriter(Files) : new BackgroundWriter(disk);
        Settings = new SettingsStore(Files, Writes);
        Credentials = new CredentialStore(Files, Writes);
    }

    /// <summary>A setting supplied with the build, such as an address or a key; empty when it is not set.</summary>
    public static string Config(string key) => configuration(key) ?? "";

    /// <summary>The window's close button: quits unless <see cref="MayClose"/> says no.</summary>
    public static void RequestClose()
    {
        if (!HasQuit && MayClose?.Invoke() is not false)
            Quit();
    }

    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Log.Guard(() => Quitting?.Invoke());
    }
}
