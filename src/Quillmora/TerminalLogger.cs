using Microsoft.Extensions.Logging;

namespace Quillmora;

/// <summary>Writes the log to standard error and keeps none of it. A fault that recurs on every frame is written once.</summary>
internal sealed class TerminalLogger(bool isVerbose) : ILogger
{
    private string? _lastProblem;

    public bool IsEnabled(LogLevel logLevel) => isVerbose || logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        if (logLevel < LogLevel.Warning || Interlocked.Exchange(ref _lastProblem, line) != line)
        {
            Console.Error.WriteLine(line);
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
