namespace Ryn.Server;

/// <summary>
/// Copies the write-ahead log into the database file on a connection and a thread of its own, a little after the writes,
/// so that the flush to disk holds up neither the writer nor the readers; only a log grown too large is copied by the writer.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    /// <summary>
    /// How large the log may grow. A copy that gives way to the readers stops at the oldest of them, so while games keep reading,
    /// some of the log is always in use and it would grow for as long as the server is up. Copying all of it holds the writer up
    /// for a moment, so the limit is large enough that a crowd of games meets that only every few seconds.
    /// </summary>
    public const int LogLimitBytes = 64 << 20;

    /// <summary>How long after a write the log is copied, which also bounds how far it grows between two copies.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly SqliteConnection connection;
    private readonly string logPath;
    private readonly AutoResetEvent changed = new(initialState: false);
    private readonly ManualResetEventSlim stopping = new();
    private readonly Lock copying = new();
    private readonly Thread thread;
    private long copyWholeAt = LogLimitBytes;

    public Checkpointer(SqliteConnection connection, string logPath)
    {
        (this.connection, this.logPath) = (connection, logPath);
        thread = new Thread(Run) { IsBackground = true, Name = "server.db checkpoint" };
        thread.Start();
    }

    /// <summary>
    /// Called on the writer's thread after each commit, once its requests are answered. A log that has passed its limit is copied
    /// whole there and then, and the next commit starts it again from its beginning: the writer cannot change the file meanwhile in
    /// any case, and the copy waits only for the readers that began before it, none of which takes longer than one page's query. The
    /// log is not cut to nothing, since overwriting it in place is quicker to flush than making it grow again.
    /// </summary>
    public void Committed(SqliteConnection writer)
    {
        var bytes = LogBytes();
        if (bytes <= LogLimitBytes)
            copyWholeAt = LogLimitBytes;
        else if (bytes > copyWholeAt)
        {
            try
            {
                int busy;
                // Two copies at once would turn one of them away at once, without waiting.
                lock (copying)
                    (busy, _, _) = writer.QuerySingle<(int, int, int)>("PRAGMA wal_checkpoint(RESTART);");
                // A reader that stays for the whole of the file's wait, such as the operator's backup, keeps the log; it is tried
                // again only when the log has grown by as much again, so that the uploads do not wait for that reader at every commit.
                copyWholeAt = busy == 0 ? LogLimitBytes : LogBytes() + LogLimitBytes;
            }
            catch (SqliteException)
            {
                copyWholeAt = LogBytes() + LogLimitBytes;
            }
        }

        changed.Set();
    }

    public void Dispose()
    {
        stopping.Set();
        changed.Set();
        thread.Join();
        connection.Dispose();
        changed.Dispose();
        stopping.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            changed.WaitOne();
            // Gathering the writes of a moment makes one flush of them all. The writer's last close copies what is left.
            if (stopping.Wait(Pause))
                return;
            try
            {
                // A passive checkpoint takes no lock that a reader or the writer waits for; what it cannot copy yet, it copies next time.
                lock (copying)
                    connection.Execute("PRAGMA wal_checkpoint(PASSIVE);");
            }
            catch (SqliteException)
            {
                // A full disk or a busy file leaves the pages in the log, where they are as safe; the next write tries again.
            }
        }
    }

    /// <summary>
    /// The log's length on disk. A log that starts again from its beginning is cut back to the limit, so a longer one holds more
    /// than the limit since it last started.
    /// </summary>
    private long LogBytes()
    {
        var log = new FileInfo(logPath);
        return log.Exists ? log.Length : 0;
    }
}
