namespace Turnout.Platform;

/// <summary>The app's diagnostic lines. The host decides where they go.</summary>
public sealed class Log(TextWriter writer)
{
    public event Action<LogEntry>? Written;

    public void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    /// <summary>Records an exception that was caught only so that the frame can go on.</summary>
    public void Fault(Exception exception, object? source) => Write(new LogEntry(LogLevel.Fault, $"in {source}", exception));

    private void Write(LogEntry entry)
    {
        writer.WriteLine(entry.ToString());
        Written?.Invoke(entry);
    }
}
