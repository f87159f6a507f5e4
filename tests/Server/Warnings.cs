/*
 * Gathers the text of log entries at Warning and above, so that a test can look at them
 * afterwards. One object is both provider and logger, so entries of all categories land in the
 * same queue, which is concurrent because server threads may log at the same time.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ryn.Tests;

/// <summary>Keeps the warnings that the server logs.</summary>
internal sealed class Warnings : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> Seen { get; } = [];

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // A caller may log without asking IsEnabled first, so the level is tested again here.
        if (IsEnabled(logLevel))
            Seen.Enqueue(formatter(state, exception));
    }

    public void Dispose()
    {
    }
}
