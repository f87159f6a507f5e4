using System.Runtime.Versioning;

namespace Ryn.Tests;

/// <summary>The database holds password hashes, e-mail addresses and saves, so no other user of the machine may read it.</summary>
[SupportedOSPlatform("linux")]
public sealed class DatabaseFileTests : ServerTest
{
    [Fact]
    public async Task TheDatabaseAndItsJournalsAreTheOwnersAlone()
    {
        await SignUp("独行客");
        var files = Directory.GetFiles(DataDir, "server.db*").Select(Path.GetFileName).Order();
        Assert.Equal(["server.db", "server.db-shm", "server.db-wal"], files);
        Assert.All(Directory.GetFiles(DataDir, "server.db*"), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }
}
