/*
 * Records app events in the journal under one provider name; only initialisation answers the
 * caller, through a callback posted to the main thread.
 */
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Sandbox.Reporting;

/// <summary>Stands in for Facebook's app events by writing to the journal.</summary>
public sealed class SandboxFacebook(AnalyticsJournal journal) : IFacebookSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) =>
        MainThread.Post(() =>
        {
            // Set before the callback runs, so code in it already sees the SDK as initialized.
            IsInitialized = true;
            completed();
        });

    public void ActivateApp() => LogAppEvent("activate_app", null);

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        journal.Append("Facebook", name, parameters);
}
