namespace Emberdelve.Core;

/// <summary>The log for whoever authors the content; it is silent outside development builds.</summary>
public static class Log
{
    public static void ForGD(object message, object? context = null)
    {
        if (Application.IsDevelopment)
            Logger.Info($"{message}", context);
    }

    public static void WarningForGD(object message, object? context = null)
    {
        if (Application.IsDevelopment)
            Logger.Warning($"{message}", context);
    }

    public static void ErrorForGD(object message, object? context = null)
    {
        if (Application.IsDevelopment)
            Logger.Error($"{message}", context);
    }
}
