/*
 * Formats each entry into a line when it is logged and queues it, whatever its level.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zorvakar.Workshop;

/// <summary>Keeps the log in memory.</summary>
internal sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<string> lines = [];

    /// <summary>
    /// Each read copies the queue, so a list already handed out does not grow with later entries.
    /// </summary>
    public IReadOnlyList<string> Lines => [.. lines];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => lines.Enqueue(formatter(state, exception));
}
