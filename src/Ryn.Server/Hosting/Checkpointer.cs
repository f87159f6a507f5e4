namespace Ryn.Server;

/// <summary>
/// Copies the write-ahead log into the database file on a connection and a thread of its own, a little after the writes,
/// so that the flush to disk holds up neither the writer nor the readers.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    /// <summary>How long after a write the log is copied, which also bounds how far it grows between two copies.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly SqliteConnection connection;
    private readonly AutoResetEvent changed = new(initialState: false);
    private readonly ManualResetEventSlim stopping = new();
    private readonly Thread thread;

    public Checkpointer(SqliteConnection connection)
    {
        this.connection = connection;
        thread = new Thread(Run) { IsBackground = true, Name = "server.db checkpoint" };
        thread.Start();
    }

    /// <summary>Tells it that the log has grown.</summary>
    public void Changed() => changed.Set();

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
                connection.Execute("PRAGMA wal_checkpoint(PASSIVE);");
            }
            catch (SqliteException)
            {
                // A full disk or a busy file leaves the pages in the log, where they are as safe; the next write tries again.
            }
        }
    }
}
