namespace Corvane.Ruruzo.Sdk;

/// <summary>What the package and the game need of the Firebase service. Answers come on the main thread.</summary>
public interface IFirebaseSdk
{
    void CheckDependencies(Action<FirebaseAnswer<FirebaseStatus>> answer);
    void ReportUncaughtExceptionsAsFatal();
    void EnableAnalyticsCollection();
    void FetchInstanceId(Action<FirebaseAnswer<string>> answer);

    /// <param name="parameters">Each value is a text, a whole number or a double.</param>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}

/// <summary>The outcome of a Firebase request: its value, or the error that ended it.</summary>
public readonly record struct FirebaseAnswer<T>(T? Value, string? Error = null);

/// <summary>Whether the device has what Firebase runs on.</summary>
public enum FirebaseStatus
{
    Unavailable,
    Available,
}
