using System.Net;
using System.Runtime.ExceptionServices;

namespace Ryn.Server;

/// <summary>
/// The one connection that changes the file, on a thread of its own. The changes that requests hand it while it commits wait
/// together and go into the next commit, each in a savepoint of its own: one commit for many keeps it ahead of thousands of games,
/// and each request wakes as soon as its own change is committed, not in turn behind every other one.
/// </summary>
internal sealed class Writer : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Action committed;
    private readonly object waiting = new();
    private readonly List<Job> waitingJobs = [];
    private readonly Thread thread;
    private bool stopping;

    /// <param name="committed">Called on the writer's thread after each commit.</param>
    public Writer(SqliteConnection connection, Action committed)
    {
        (this.connection, this.committed) = (connection, committed);
        thread = new Thread(Run) { IsBackground = true, Name = "server.db writer" };
        thread.Start();
    }

    /// <summary>
    /// Runs one transaction: what it checks stays true until it ends, and an exception undoes all that it changed. Once the writer
    /// is stopping, it refuses the change as a busy server would, so that the game sees a failed request and not a lost one.
    /// </summary>
    public T Write<T>(Func<SqliteConnection, T> change)
    {
        // A change that waited for a change of its own would wait for ever.
        if (Thread.CurrentThread == thread)
            throw new InvalidOperationException("A change cannot make another change; make it part of its own.");
        var result = default(T)!;
        var job = new Job(db => result = change(db));
        lock (waiting)
        {
            if (stopping)
                throw Stopped();
            waitingJobs.Add(job);
            if (waitingJobs.Count == 1)
                Monitor.Pulse(waiting);
        }

        job.AwaitCommit();
        if (job.Error is { } error)
            ExceptionDispatchInfo.Throw(error);
        return result;
    }

    /// <summary>Commits what was handed in before, then closes the connection.</summary>
    public void Dispose()
    {
        lock (waiting)
        {
            stopping = true;
            Monitor.Pulse(waiting);
        }

        thread.Join();
        connection.Dispose();
    }

    private static Refusal Stopped() => new(HttpStatusCode.ServiceUnavailable, "the server is stopping");

    private void Run()
    {
        try
        {
            while (TakeWaiting() is { } jobs)
                Commit(jobs);
        }
        finally
        {
            // Only a fault of the writer itself ends it early; whoever still waits is told, and nobody new is let in.
            List<Job> left;
            lock (waiting)
            {
                stopping = true;
                left = [.. waitingJobs];
                waitingJobs.Clear();
            }

            foreach (var job in left)
            {
                job.Error = Stopped();
                job.Finish();
            }
        }
    }

    /// <summary>Waits for changes and takes them all; null once the writer is stopping and has none left.</summary>
    private List<Job>? TakeWaiting()
    {
        lock (waiting)
        {
            // Stopping is decided under the same lock that hands a change in, so none can come in after the last look.
            while (waitingJobs.Count == 0 && !stopping)
                Monitor.Wait(waiting);
            if (waitingJobs.Count == 0)
                return null;
            List<Job> jobs = [.. waitingJobs];
            waitingJobs.Clear();
            return jobs;
        }
    }

    private void Commit(List<Job> jobs)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var job in jobs)
            {
                transaction.Save(nameof(Job));
                try
                {
                    job.Change(connection);
                }
                catch (Exception error)
                {
                    job.Error = error;
                    transaction.Rollback(nameof(Job));
                }

                transaction.Release(nameof(Job));
            }

            transaction.Commit();
        }
        catch (Exception error)
        {
            // The file refused the transaction as a whole, so none of its changes stands.
            foreach (var job in jobs)
                job.Error ??= error;
        }
        finally
        {
            jobs.ForEach(job => job.Finish());
        }

        committed();
    }

    /// <summary>A change that waits for its commit.</summary>
    private sealed class Job(Action<SqliteConnection> change)
    {
        private bool done;

        public Action<SqliteConnection> Change => change;

        public Exception? Error { get; set; }

        public void AwaitCommit()
        {
            lock (this)
            {
                while (!done)
                    Monitor.Wait(this);
            }
        }

        public void Finish()
        {
            lock (this)
            {
                done = true;
                Monitor.PulseAll(this);
            }
        }
    }
}
