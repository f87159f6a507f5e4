namespace Ryn.Desktop;

/// <summary>The folder of the player's saves. One running game holds it at a time, or two would overwrite each other's progress.</summary>
internal static class DataFolder
{
    private const string LockName = "running.lock";

    public static string Default =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } home
            ? Path.Combine(home, "Ryn")
            : throw new LaunchException("this user has no application data folder; name one with --DataDir.");

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The lock of an earlier run still opens in a folder that takes no new file, and every save is a new file.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new LaunchException($"the game is already running on the data folder {folder}.") { Notice = "游戏已经在运行了。" };
        }
        catch (Exception error) when (FileStore.IsDiskError(error))
        {
            throw Unusable(folder, error);
        }
    }

    public static LaunchException Unusable(string folder, Exception error) =>
        new($"cannot use the data folder {folder}: {error.Message}") { Notice = $"无法使用存档目录：{folder}" };

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
