/*
 * Sends lines to one shared logger, which discards them until another is set. Plain strings go
 * straight to Write, which checks the level. An interpolated Info line is gathered in VerboseLine
 * first, then passed on as a string.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quillmora.Engine;

/// <summary>The diagnostic log.</summary>
public static class Log
{
    public static ILogger Logger { get; set; } = NullLogger.Instance;

    public static bool IsVerbose => Logger.IsEnabled(LogLevel.Debug);

    /// <summary>
    /// Goes out at Debug, not Information.
    /// </summary>
    public static void Info(string line) => Write(LogLevel.Debug, line);

    /// <summary>An interpolated line is not even put together unless the log is verbose.</summary>
    public static void Info(ref VerboseLine line)
    {
        if (IsVerbose)
        {
            Info(line.Finish());
        }
    }

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    private static void Write(LogLevel level, string line)
    {
        if (Logger.IsEnabled(level))
        {
            Logger.Log(level, default, line, null, static (text, _) => text);
        }
    }

    [InterpolatedStringHandler]
    public ref struct VerboseLine
    {
        private DefaultInterpolatedStringHandler _text;

        public VerboseLine(int literalLength, int formattedCount, out bool isWanted)
        {
            // False makes the caller skip every append, so expressions inside the braces are not
            // evaluated; they must have no needed side effects.
            isWanted = IsVerbose;
            _text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        /// <summary>
        /// Gives the rented buffer back, so call it once, after the last append.
        /// </summary>
        internal string Finish() => _text.ToStringAndClear();
    }
}
