using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ryn.Server;

/// <summary>
/// The SQLite file: many readers at once, and one writer at a time. Thousands of running games poll it every few seconds,
/// so no request may ever wait on the file for longer than another request takes to use it.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>How long a connection waits for the file's locks before it reports the file busy.</summary>
    public const int BusyMilliseconds = 10_000;

    /// <summary>
    /// Readers open at once. A query keeps a processor busy while it runs, so more readers would only take turns on the same
    /// processors, and a crowd of games must not open the file once for each of its requests.
    /// </summary>
    public static readonly int MaxReaders = 2 * Environment.ProcessorCount;

    private static readonly string[] Schema =
    [
        Accounts.Schema,
        Sessions.Schema,
        DeviceTokens.Schema,
        Characters.Schema,
        Mailbox.Schema,
        ChatPages.Schema,
        RedeemCodes.Schema,
        SavePages.Schema,
    ];

    private readonly string connectionString;
    private readonly Writer writer;
    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private readonly ReaderGate readerGate = new(MaxReaders);
    private readonly Checkpointer checkpointer;
    private bool disposed;

    /// <param name="operatorLog">
    /// Null in the game's own data folder; for a shared server, the log that hears when others can read the file.
    /// </param>
    public Database(string dataDir, ILogger? operatorLog = null)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, FileName);
        DatabaseFiles.Prepare(path, operatorLog);

        // The connections are kept here, so that each is set up once and the last one closed really lets go of the file.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        var changes = Open();
        // An answered upload must outlive a power cut, so each commit reaches the disk before its requests are answered; as one
        // commit carries all the changes that waited for it, that is one flush for many games. The log is copied into the file by
        // the checkpointer rather than by a commit, which would hold every other upload behind that copy; only a log that has grown
        // too large is copied on the writer's thread.
        changes.Execute($"""
            PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA wal_autocheckpoint = 0;
            PRAGMA journal_size_limit = {Checkpointer.LogLimitBytes};
            """);
        checkpointer = new Checkpointer(Open(), path + "-wal", readerGate, operatorLog);
        writer = new Writer(changes, () => checkpointer.Committed(changes));
        try
        {
            Write(db => db.Execute(string.Join('\n', Schema)));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs a query on a reader of its own, waiting for one to come back when all are in use, and for the log's copy when it is
    /// being copied whole. A query never waits for a change: that would hold up the copy that waits for the query.
    /// </summary>
    public T Read<T>(Func<SqliteConnection, T> query)
    {
        readerGate.Enter();
        try
        {
            var reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
            try
            {
                return query(reader);
            }
            finally
            {
                idleReaders.Add(reader);
                if (Volatile.Read(ref disposed))
                    CloseReaders();
            }
        }
        finally
        {
            readerGate.Leave();
        }
    }

    /// <summary>Runs one transaction: what it checks stays true until it ends, and an exception undoes all that it changed.</summary>
    public T Write<T>(Func<SqliteConnection, T> change) => writer.Write(change);

    public void Dispose()
    {
        Volatile.Write(ref disposed, true);
        CloseReaders();
        // The writer commits what it was given, and the last connection to close copies the log into the file and removes it.
        writer.Dispose();
        checkpointer.Dispose();
    }

    private void CloseReaders()
    {
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
    }

    private SqliteConnection OpenReader()
    {
        var reader = Open();
        // A reader that tried to write would take the writer's lock behind its back.
        reader.Execute("PRAGMA query_only = ON;");
        return reader;
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        // SQLite's own wait retries within a millisecond. Without it the driver sleeps 150 ms at every busy answer, and a
        // reader that merely races the writer for the log's header is enough to cause one.
        connection.Execute($"PRAGMA busy_timeout = {BusyMilliseconds};");
        return connection;
    }
}
