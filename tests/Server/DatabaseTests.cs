using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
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

        // Each commit reaches the disk before its changes are answered, so that an answered upload outlives a power cut.
        const int Full = 2;
        Assert.Equal(Full, database.Write(db => db.ExecuteScalar<int>("PRAGMA synchronous")));

        // One nested in another would wait for its own commit.
        Assert.Throws<InvalidOperationException>(() => database.Write(_ => database.Write(db => db.Execute("INSERT INTO Marks VALUES (99)"))));
        Assert.Equal(0, database.Read(db => db.ExecuteScalar<int>("SELECT count(*) FROM Marks WHERE N = 99")));
    }

    [Fact]
    public void A_change_handed_in_while_the_writer_stops_is_committed_or_refused_never_left_waiting()
    {
        // The moment that could lose a change is narrow: just after the writer has found nothing waiting. Many games and many stops
        // give it chances to come up, and a change that comes after the stop must be refused as a busy server would.
        for (var round = 0; round < 300; round++)
        {
            var connection = new SqliteConnection("Data Source=:memory:");
            connection.Open();
            var writer = new Writer(connection, () => { });
            var (committed, errors) = (0, new ConcurrentBag<Exception>());
            var games = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
            {
                try
                {
                    while (true)
                    {
                        writer.Write(db => db.ExecuteScalar<int>("SELECT 1"));
                        Interlocked.Increment(ref committed);
                    }
                }
                catch (Exception error)
                {
                    errors.Add(error);
                }
            })
            { IsBackground = true }).ToList();
            games.ForEach(game => game.Start());
            SpinWait.SpinUntil(() => Volatile.Read(ref committed) > round % 20);

            writer.Dispose();
            Assert.All(games, game => Assert.True(game.Join(TimeSpan.FromSeconds(10)), $"a change was left waiting in round {round}"));
            Assert.All(errors, error => Assert.Equal(HttpStatusCode.ServiceUnavailable, (HttpStatusCode)Assert.IsType<Refusal>(error).Status));
        }
    }

    [Fact]
    public async Task The_log_stays_bounded_while_some_game_is_always_reading()
    {
        const int Writes = 600;
        const int Row = 256 << 10;
        var folder = Path.Combine(DataDir, "busy");
        using var database = new Database(folder);
        database.Write(db => db.Execute("CREATE TABLE Pages (Id INTEGER PRIMARY KEY, Body BLOB NOT NULL)"));
        var log = new FileInfo(Path.Combine(folder, "server.db-wal"));

        // Two readers in turn, each holding its snapshot a little while, so that one of them always holds an older page of the log.
        using var done = new CancellationTokenSource();
        var readers = Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
        {
            while (!done.IsCancellationRequested)
            {
                database.Read(db =>
                {
                    using var snapshot = db.BeginTransaction(deferred: true);
                    db.ExecuteScalar<int>("SELECT count(*) FROM Pages");
                    Thread.Sleep(3);
                    return db.ExecuteScalar<int>("SELECT count(*) FROM Pages");
                });
            }
        })).ToArray();

        long largest = 0;
        for (var n = 0; n < Writes; n++)
        {
            database.Write(db => db.Execute("INSERT OR REPLACE INTO Pages VALUES (@id, randomblob(@Row))", new { id = n % 8, Row }));
            log.Refresh();
            largest = Math.Max(largest, log.Exists ? log.Length : 0);
        }

        done.Cancel();
        await Task.WhenAll(readers);
        // Beyond the limit by no more than the commit that passed it, and started again from its beginning each time it got there.
        Assert.InRange(largest, Checkpointer.LogLimitBytes / 2, Checkpointer.LogLimitBytes + (2L * Row));
        Assert.InRange(LogRestarts(log), (long)Writes * Row / Checkpointer.LogLimitBytes, int.MaxValue);
    }

    [Fact]
    public void A_log_that_cannot_be_copied_is_told_to_the_operator_once_for_each_kind_of_failure()
    {
        const int Row = 256 << 10;
        var folder = Path.Combine(DataDir, "troubled");
        var operatorLog = new Warnings();
        using var database = new Database(folder, operatorLog);
        database.Write(db => db.Execute("CREATE TABLE Pages (Id INTEGER PRIMARY KEY, Body BLOB NOT NULL)"));
        using (var backup = Open(folder))
        {
            // The operator's backup holds the log from before the uploads, past the limit and twice over, so the whole copy gives way
            // to it each time; every commit waits for the copy before the next one, so both tries are over when the last one returns.
            using var snapshot = backup.BeginTransaction(deferred: true);
            backup.ExecuteScalar<int>("SELECT count(*) FROM Pages");
            for (var n = 0; n < 3 * Checkpointer.LogLimitBytes / Row; n++)
                database.Write(db => db.Execute("INSERT OR REPLACE INTO Pages VALUES (@id, randomblob(@Row))", new { id = n % 8, Row }));

            // Then the pages that only the log holds are lost from it, and each copy after a commit fails to read them.
            using var log = new FileStream(Path.Combine(folder, "server.db-wal"), FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            log.SetLength(0);
        }

        for (var n = 0; n < 3; n++)
        {
            database.Write(_ => 0);
            Assert.True(SpinWait.SpinUntil(() => operatorLog.Seen.Any(line => line.Contains("could not be copied", StringComparison.Ordinal)), TimeSpan.FromSeconds(30)));
        }

        Assert.Single(operatorLog.Seen, line => line.StartsWith("Another program using", StringComparison.Ordinal) && line.Contains(folder, StringComparison.Ordinal));
        Assert.Single(operatorLog.Seen, line => line.Contains("could not be copied", StringComparison.Ordinal));
    }

    [Fact]
    public void However_many_games_read_at_once_the_file_has_a_bounded_number_of_readers()
    {
        using var database = new Database(Path.Combine(DataDir, "crowd"));
        var (inUse, mostInUse, readers, counting) = (0, 0, new HashSet<SqliteConnection>(), new Lock());
        using var start = new Barrier(3 * Database.MaxReaders);
        var games = Enumerable.Range(0, start.ParticipantCount).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            database.Read(db =>
            {
                lock (counting)
                {
                    readers.Add(db);
                    mostInUse = Math.Max(mostInUse, ++inUse);
                }

                Thread.Sleep(20);
                lock (counting)
                    return --inUse;
            });
        })).ToList();
        games.ForEach(game => game.Start());
        games.ForEach(game => game.Join());

        Assert.InRange(mostInUse, 2, Database.MaxReaders);
        Assert.InRange(readers.Count, 2, Database.MaxReaders);
    }

    /// <summary>How many times the log has started again from its beginning: the count that its header carries.</summary>
    private static long LogRestarts(FileInfo log)
    {
        using var file = new FileStream(log.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var header = new byte[16];
        file.ReadExactly(header);
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(12));
    }

    private SqliteConnection Open(string? folder = null)
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(folder ?? DataDir, "server.db")};Pooling=false");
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
