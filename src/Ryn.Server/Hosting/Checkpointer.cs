using Microsoft.Extensions.Logging;

namespace Ryn.Server;

/// <summary>
/// Copies the write-ahead log into the database file on a connection and a thread of its own, a little after the writes,
/// so that the flush to disk holds up neither the writer nor the readers; only a log grown too large is copied by the writer, with
/// the server's new reads held back for that moment.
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

    /// <summary>
    /// How long the whole copy waits for the reads under way. Each takes one page's query; one that takes longer may itself wait for
    /// something that the copy holds up, so the copy lets the reads in again and is tried later.
    /// </summary>
    private static readonly TimeSpan ReadsUnderWay = TimeSpan.FromMilliseconds(Database.BusyMilliseconds);

    private readonly SqliteConnection connection;
    private readonly string logPath;
    private readonly ReaderGate readers;
    private readonly ILogger operatorLog;
    private readonly HashSet<string> told = [];
    private readonly AutoResetEvent changed = new(initialState: false);
    private readonly ManualResetEventSlim stopping = new();
    private readonly Lock copying = new();
    private readonly Thread thread;
    private long copyWholeAt = LogLimitBytes;

    /// <param name="readers">The server's own readers, held back while the log is copied whole.</param>
    /// <param name="operatorLog">Told once of each kind of failure to copy the log; null in the game's own data folder.</param>
    public Checkpointer(SqliteConnection connection, string logPath, ReaderGate readers, ILogger? operatorLog)
    {
        (this.connection, this.logPath, this.readers) = (connection, logPath, readers);
        this.operatorLog = operatorLog ?? Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;
        thread = new Thread(Run) { IsBackground = true, Name = "server.db checkpoint" };
        thread.Start();
    }

    /// <summary>
    /// Called on the writer's thread after each commit, once its requests are answered. A log that has passed its limit is copied
    /// whole there and then, and the next commit starts it again from its beginning: the writer cannot change the file meanwhile in
    /// any case. The server's own reads are held back for the moment of the copy, so that it waits only for the reads under way,
    /// none of which takes longer than one page's query. The log is not cut to nothing, since overwriting it in place is quicker to
    /// flush than making it grow again.
    /// </summary>
    public void Committed(SqliteConnection writer)
    {
        var bytes = LogBytes();
        if (bytes <= LogLimitBytes)
            copyWholeAt = LogLimitBytes;
        else if (bytes > copyWholeAt)
        {
            // A copy that did not get through is tried again only when the log has grown by as much again, so that the uploads
            // do not wait for whatever turned it away at every commit.
            copyWholeAt = CopyWhole(writer) ? LogLimitBytes : LogBytes() + LogLimitBytes;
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
            catch (SqliteException error)
            {
                // A full disk or a busy file leaves the pages in the log, where they are as safe; the next write tries again.
                Failed(error);
            }
        }
    }

    /// <summary>Copies the whole log into the file with the server's reads held back; false when it did not get through.</summary>
    private bool CopyWhole(SqliteConnection writer)
    {
        // Two copies at once would turn one of them away at once, without waiting.
        lock (copying)
        {
            if (!readers.HoldBack(ReadsUnderWay))
            {
                TellOnce("reads", "A query on {File} took longer than {Seconds} s, so its log was not copied whole; the copy is tried again when the log has grown by as much again.", ReadsUnderWay.TotalSeconds);
                return false;
            }

            try
            {
                // Only another program can be using the file now, such as the operator's backup. Rather than hold every game up
                // for as long as it does, the copy gives way to it at once.
                writer.Execute("PRAGMA busy_timeout = 0;");
                var (busy, _, _) = writer.QuerySingle<(int, int, int)>("PRAGMA wal_checkpoint(RESTART);");
                if (busy != 0)
                    TellOnce("busy", "Another program using {File} kept its log from being copied whole; the log grows past {MiB} MiB until it lets go.", LogLimitBytes >> 20);
                return busy == 0;
            }
            catch (SqliteException error)
            {
                Failed(error);
                return false;
            }
            finally
            {
                try
                {
                    writer.Execute($"PRAGMA busy_timeout = {Database.BusyMilliseconds};");
                }
                finally
                {
                    readers.LetIn();
                }
            }
        }
    }

    /// <summary>Tells the operator of a failure to copy the log, once for each kind of error, since it comes back at every write.</summary>
    private void Failed(SqliteException error) => TellOnce(
        $"error {error.SqliteErrorCode}",
        "The log of {File} could not be copied into it: {Error} Its pages stay in the log, where they are as safe, and the copy is tried again.",
        error.Message);

    private void TellOnce(string kind, string message, object argument)
    {
        lock (told)
        {
            if (!told.Add(kind))
                return;
        }

        operatorLog.LogWarning(message, logPath[..^"-wal".Length], argument);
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
