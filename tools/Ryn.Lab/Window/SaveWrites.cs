namespace Ryn.Lab;

/// <summary>Watches a save on disk for the game's next write.</summary>
public static class SaveWrites
{
    /// <summary>Whether the save, or the file that a write fills before it takes the save's place, was written within the wait.</summary>
    public static bool Await(string save, TimeSpan wait)
    {
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(Path.GetFullPath(save))!, Path.GetFileName(save) + "*");
        return !watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, wait).TimedOut;
    }
}
