using System.Collections.Concurrent;

namespace Ryn.Server;

/// <summary>
/// The SQLite file: many readers at once, and one writer at a time. Thousands of running games poll it every few seconds,
/// so no request may ever wait on the file for longer than another request takes to use it.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>How long a connection waits for the file's locks before it reports the file busy.</summary>
    private const int BusyMilliseconds = 10_000;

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
    private readonly Checkpointer checkpointer;
    private bool disposed;

    public Database(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, FileName);
        CreateForOwner(path);

        // The connections are kept here, so that each is set up once and the last one closed really lets go of the file.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        var changes = Open();
        // The log is copied into the file by the checkpointer, never by a commit, which would hold every other upload behind its flush.
        changes.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA wal_autocheckpoint = 0;");
        checkpointer = new Checkpointer(Open());
        writer = new Writer(changes, checkpointer.Changed);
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

    public T Read<T>(Func<SqliteConnection, T> query)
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

    /// <summary>
    /// The file holds password hashes, e-mail addresses and saves, so only its owner may read it. SQLite gives its journal files the
    /// database's own permissions, which is why creating the empty database first is enough.
    /// </summary>
    private static void CreateForOwner(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
        options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        new FileStream(path, options).Dispose();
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
