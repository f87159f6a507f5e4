/*
 * Checks the Unix modes of server.db and its two journals, first in a fresh data folder and then
 * in one prepared with modes of the test's choosing. A server started with StartAsync has to close
 * the files to all but their owner, while GameServer.Shared has to leave them as they are and log
 * a warning if others have access.
 */
using System.Runtime.Versioning;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Ryn.Server;

namespace Ryn.Tests;

/// <summary>The database holds password hashes, e-mail addresses and saves, so no other user of the machine may read it.</summary>
[SupportedOSPlatform("linux")]
public sealed class DatabaseFileTests : ServerTest
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode ReadByAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    [Fact]
    public async Task TheDatabaseAndItsJournalsAreTheOwnersAlone()
    {
        await SignUp("独行客");
        var files = Directory.GetFiles(DataDir, "server.db*").Select(Path.GetFileName).Order();
        Assert.Equal(["server.db", "server.db-shm", "server.db-wal"], files);
        Assert.All(Directory.GetFiles(DataDir, "server.db*"), file => Assert.Equal(OwnerOnly, File.GetUnixFileMode(file)));
    }

    /// <summary>An earlier build left the file and the journals of a crash as it found them, here readable by everyone.</summary>
    [Theory]
    [InlineData(false, ReadByAll, OwnerOnly, 0)]
    [InlineData(false, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupWrite, OwnerOnly, 0)]
    [InlineData(true, ReadByAll, ReadByAll, 1)]
    [InlineData(true, OwnerOnly | UnixFileMode.OtherRead, OwnerOnly | UnixFileMode.OtherRead, 1)]
    [InlineData(true, OwnerOnly, OwnerOnly, 0)]
    public async Task TheGamesOwnFolderIsClosedToOthersAndASharedOneKeepsTheOperatorsModes(
        bool shared, UnixFileMode left, UnixFileMode expected, int warnings)
    {
        var folder = Path.Combine(DataDir, "earlier");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "server.db");
        // Stays open to the end of the test, because SQLite removes the journals when the last
        // connection closes. Without pooling, disposing it really closes the file.
        using var crashed = new SqliteConnection($"Data Source={path};Pooling=false");
        crashed.Open();
        crashed.Execute("PRAGMA journal_mode = WAL; CREATE TABLE Old (N INTEGER); INSERT INTO Old VALUES (1);");
        string[] files = [path, path + "-wal", path + "-shm"];
        // Only after the insert do both journals exist, so the modes cannot be set any earlier.
        Array.ForEach(files, file => File.SetUnixFileMode(file, left));

        var log = new Warnings();
        var settings = new ConfigurationBuilder().AddCommandLine(["PasswordIterations=1", "Urls=http://127.0.0.1:0"]).Build();
        await using (var server = shared
            ? GameServer.Shared(folder, settings, logging => logging.AddProvider(log))
            : await GameServer.StartAsync(folder, settings))
        {
            Assert.All(files, file => Assert.Equal(expected, File.GetUnixFileMode(file)));
        }

        // Three open files share one warning, so the count is 1 and not 3.
        Assert.Equal(warnings, log.Seen.Count(line => line.Contains("server.db", StringComparison.Ordinal)));
    }
}
