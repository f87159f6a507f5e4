using System.Runtime.Versioning;
using Microsoft.Extensions.Logging;

namespace Ryn.Server;

/// <summary>
/// The database and its two journals hold password hashes, e-mail addresses and saves, so nobody but their owner should read them.
/// SQLite gives a new journal the database's own permissions, but leaves those of a journal that is already there.
/// </summary>
internal static class DatabaseFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode ReadByOthers = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode GroupAndOthers = ReadByOthers | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private static readonly string[] Journals = ["-wal", "-shm"];

    /// <summary>
    /// Makes a missing database the owner's alone. In the game's own data folder (no <paramref name="operatorLog"/>) the files that an
    /// earlier build left open to others are closed to them too; a shared server's operator chose the folder's modes, so they stay,
    /// and the log is told once when others can read the files.
    /// </summary>
    public static void Prepare(string path, ILogger? operatorLog)
    {
        if (!OperatingSystem.IsWindows())
            PrepareOnUnix(path, operatorLog);
    }

    [UnsupportedOSPlatform("windows")]
    private static void PrepareOnUnix(string path, ILogger? operatorLog)
    {
        if (!File.Exists(path))
        {
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
            new FileStream(path, options).Dispose();
        }

        var files = Journals.Select(journal => path + journal).Prepend(path).Where(File.Exists).ToList();
        if (operatorLog is null)
        {
            foreach (var file in files.Where(file => (File.GetUnixFileMode(file) & GroupAndOthers) != 0))
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & ~GroupAndOthers);
        }
        else if (files.Exists(file => (File.GetUnixFileMode(file) & ReadByOthers) != 0))
        {
            operatorLog.LogWarning(
                "{File} can be read by other users of this machine, though it holds password hashes, e-mail addresses and saves. Unless that is meant, make it and its -wal and -shm files readable by their owner alone.",
                path);
        }
    }
}
