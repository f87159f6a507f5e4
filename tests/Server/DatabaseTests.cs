using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Ryn.Server;

namespace Ryn.Tests;

/// <summary>The database file while games keep uploading, and while the operator's commands use it from beside the server.</summary>
public class DatabaseTests : ServerTest
{
    [Fact]
    public async Task An_upload_that_finds_the_file_busy_goes_on_as_soon_as_it_is_free()
    {
        const int Rounds = 5;
        var hold = TimeSpan.FromMilliseconds(10);
        var token = await SignUp("甲");
        await NewCharacter(token, "青");
        using var operatorCommand = Open();

        var clock = Stopwatch.StartNew();
        for (var round = 0; round < Rounds; round++)
        {
            using (var transaction = operatorCommand.BeginTransaction())
            {
                var upload = Post("UpdateCharacter.php", Figures(token, level: round));
                await Task.Delay(hold);
                transaction.Commit();
                Assert.Equal("OK", (await upload).Ok);
            }
        }

        // A busy answer used to cost 150 ms of sleep in one go, however soon the file was free again; a busy machine gets the rest.
        Assert.InRange(clock.Elapsed, Rounds * hold, Rounds * TimeSpan.FromMilliseconds(130));
        Assert.Equal(Rounds - 1, Sql<int>("SELECT Level FROM Characters"));
    }

    [Fact]
    public async Task The_file_takes_in_the_written_pages_while_the_server_runs()
    {
        var token = await SignUp("甲");
        await NewCharacter(token, "青");
        var file = new FileInfo(Path.Combine(DataDir, "server.db"));
        var before = file.Length;

        var showcase = $$"""{"Name":"{{new string('剑', 4000)}}"}""";
        Assert.Equal("OK", (await Post("UpdateCharacter.php", Figures(token, level: 1, showcase))).Ok);

        // Otherwise the log alone would hold them, and grow for as long as the server is up.
        Assert.True(SpinWait.SpinUntil(() => { file.Refresh(); return file.Length > before; }, TimeSpan.FromSeconds(5)));
        await Restart();
        Assert.Equal(showcase, Sql<string>("SELECT Equip FROM Characters"));
    }

    [Fact]
    public async Task Changes_committed_together_stand_or_fall_each_on_its_own()
    {
        using var database = new Database(Path.Combine(DataDir, "alone"));
        database.Write(db => db.Execute("CREATE TABLE Marks (N INTEGER NOT NULL)"));
        var refused = new bool[40];

        // The first change holds the writer, so that the others queue up and go into one commit.
        var first = Task.Run(() => database.Write(_ =>
        {
            Thread.Sleep(100);
            return 0;
        }));
        Parallel.For(0, refused.Length, n =>
        {
            try
            {
                database.Write(db =>
                {
                    db.Execute("INSERT INTO Marks VALUES (@n)", new { n });
                    return n % 3 == 0 ? throw new InvalidOperationException("refused after writing") : n;
                });
            }
            catch (InvalidOperationException)
            {
                refused[n] = true;
            }
        });
        await first;

        Assert.Equal(Enumerable.Range(0, refused.Length).Select(n => n % 3 == 0), refused);
        Assert.Equal(
            Enumerable.Range(0, refused.Length).Where(n => n % 3 != 0),
            database.Read(db => db.Query<int>("SELECT N FROM Marks ORDER BY N")));

        // One nested in another would wait for its own commit.
        Assert.Throws<InvalidOperationException>(() => database.Write(_ => database.Write(db => db.Execute("INSERT INTO Marks VALUES (99)"))));
        Assert.Equal(0, database.Read(db => db.ExecuteScalar<int>("SELECT count(*) FROM Marks WHERE N = 99")));
    }

    private SqliteConnection Open()
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(DataDir, "server.db")};Pooling=false");
        db.Open();
        db.Execute("PRAGMA busy_timeout = 10000");
        return db;
    }

    private static object Figures(string token, int level, string showcase = "") => new
    {
        Area = 0,
        Name = "青",
        Level = level,
        BattleNum = "1.00",
        Equip = showcase,
        EquipScore = showcase == "" ? "" : "1",
        Perception = 0,
        Endless = 0,
        Money = 0,
        GodMoney = 0,
        Token = token,
    };
}
