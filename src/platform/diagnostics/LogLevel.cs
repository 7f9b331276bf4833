namespace Turnout.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nothing expected: always a bug.</summary>
    Fault,
}
