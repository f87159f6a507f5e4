namespace Ryn.Server;

/// <summary>The SQLite file: many readers at once, and one writer at a time.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private static readonly string[] Schema =
    [
        Accounts.Schema,
        Sessions.Schema,
        Characters.Schema,
        Mailbox.Schema,
        ChatPages.Schema,
        RedeemCodes.Schema,
        SavePages.Schema,
    ];

    private readonly string connectionString;
    private readonly SqliteConnection writer;
    private readonly Lock writing = new();

    public Database(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, FileName);
        CreateForOwner(path);
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        writer = Open();
        writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;");
        Write(db => db.Execute(string.Join('\n', Schema)));
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        using var reader = Open();
        return query(reader);
    }

    /// <summary>Runs one transaction: what it checks stays true until it ends, and an exception undoes all that it changed.</summary>
    public T Write<T>(Func<SqliteConnection, T> change)
    {
        lock (writing)
        {
            using var transaction = writer.BeginTransaction();
            var result = change(writer);
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            writer.Dispose();
            SqliteConnection.ClearPool(writer);
        }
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
        return connection;
    }
}
