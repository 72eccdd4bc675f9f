namespace Emberdelve.Engine.Diagnostics;

/// <summary>The one log of the process. The host decides where its lines go.</summary>
public static class Logger
{
    static Logger() => ProcessState.OnReset(() => Logged = null);

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>An error whose details, the exception's type, message and stack trace, follow its line.</summary>
    public static void Error(string message, Exception exception, object? context = null) =>
        Logged?.Invoke(new LogEntry(LogLevel.Error, message, context, exception));

    public static void Exception(Exception exception, object? context = null) =>
        Logged?.Invoke(new LogEntry(LogLevel.Error, exception.Message, context, exception));

    /// <summary>Runs an action whose failure must be logged but must not stop its caller.</summary>
    public static void Guard(Action action, object? context = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }

    private static void Write(LogLevel level, string message, object? context) =>
        Logged?.Invoke(new LogEntry(level, message, context));
}
