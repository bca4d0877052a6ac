/*
 * Keeps log lines in memory for tests to read, in a concurrent queue so that several threads may
 * log at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quillmora.Testing;

public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = [];

    public bool IsVerbose { get; set; }

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Problems => _lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text);

    public bool IsEnabled(LogLevel logLevel) => IsVerbose || logLevel >= LogLevel.Warning;

    /// <summary>
    /// The level is not checked here, so a line from a caller that skips IsEnabled is kept too. The
    /// text is formatted at once, and holds the exception only if the formatter includes it.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        _lines.Enqueue((logLevel, formatter(state, exception)));

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
