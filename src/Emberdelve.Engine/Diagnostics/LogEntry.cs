namespace Emberdelve.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the object it is about, if any.</summary>
public sealed record LogEntry(LogLevel Level, string Message, object? Context, Exception? Exception = null)
{
    public override string ToString() =>
        (Exception?.ToString() ?? Message) + (Context is null ? "" : $" (at {Context})");
}
