using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Sandbox.Reporting;

/// <summary>Stands in for Firebase by writing to the journal. Crashes are already in the game's own log.</summary>
public sealed class SandboxFirebase(AnalyticsJournal journal) : IFirebaseSdk
{
    public void CheckDependencies(Action<FirebaseAnswer<FirebaseStatus>> answer) =>
        MainThread.Post(() => answer(new(FirebaseStatus.Available)));

    public void ReportUncaughtExceptionsAsFatal() { }

    public void EnableAnalyticsCollection() { }

    public void FetchInstanceId(Action<FirebaseAnswer<string>> answer) =>
        MainThread.Post(() => answer(new("sandbox-instance")));

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        journal.Append("Firebase", name, parameters.ToDictionary());
}
