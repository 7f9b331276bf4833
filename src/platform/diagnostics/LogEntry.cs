/*
 * Joins level and text with a colon, then adds the exception, if any.
 */
namespace Turnout.Platform;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Text}" : $"{Level}: {Text}: {Exception}";
}
