/*
 * Checks Firebase's dependencies first and becomes ready only when they are available. Until then
 * LogEvent hands its sends to the base class, which queues them while the provider is enabled and
 * runs them in order from BecomeReady. If the check fails, the provider never becomes ready and
 * the queue is not sent. The instance id is fetched last, and events do not wait for it.
 */
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Reports events and ad revenue to Firebase, and turns its crash reporting on.</summary>
public sealed class FirebaseAnalytics(IFirebaseSdk sdk)
    : PostponingProvider(AnalyticsProviderType.Firebase),
        IAnalyticsProvider
{
    private const int InstanceIdAttempts = 3;

    public void Initialize(AnalyticsSettings settings)
    {
        if (Enabled)
            sdk.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>
    /// Calls itself from the callback until the attempt number reaches the limit. Starting at 1,
    /// failures 1 and 2 are logged and retried, and failure 3 ends it. An empty id without an error
    /// counts as a failure too.
    /// </summary>
    public void FetchInstanceId(int attempt) =>
        sdk.FetchInstanceId(answer =>
        {
            if (answer is { Error: null, Value.Length: > 0 })
            {
                Analytics.FirebaseInstanceId = answer.Value;
                Log("Firebase Instance Id: " + answer.Value);
            }
            else if (attempt < InstanceIdAttempts)
            {
                LogError($"Firebase instance id fetch failed (attempt {attempt}), retrying: {answer.Error}");
                FetchInstanceId(attempt + 1);
            }
            else
                LogError($"Firebase instance id fetch failed after {attempt} attempts: {answer.Error}");
        });

    public void SendEvent(string name) => LogEvent(name);

    /// <summary>
    /// The value becomes a parameter's name with empty text beside it; null sends no parameters.
    /// </summary>
    public void SendEvent(string name, string? value) => LogEvent(name, value is null ? [] : [(value, "")]);

    /// <summary>
    /// Values are turned into text, so a number arrives as a string and null as an empty one.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, object?> values) =>
        LogEvent(name, [.. values.Select(entry => (entry.Key, (object)$"{entry.Value}"))]);

    public void SendAdRevenue(string name, AdRevenueData revenue) =>
        LogEvent(
            name,
            ("ad_platform", revenue.AdNetwork ?? ""),
            ("ad_source", revenue.Placement ?? ""),
            ("ad_unit_name", revenue.AdUnitId ?? ""),
            ("ad_format", revenue.AdType.ToString()),
            ("value", (double)(float)revenue.AdRevenue),
            ("currency", revenue.Currency)
        );

    public void SendIapRevenue(string name, SoldProduct product, SoldOrder order) =>
        LogError("Iap revenue not implemented for firebase yet");

    public void SendIapRevenueNonValidated(
        string name,
        string productId,
        decimal price,
        string currency,
        int quantity
    ) => LogError("NonValidated Iap revenue not implemented for firebase yet");

    /// <summary>
    /// The parameters are built before queueing, so a delayed event carries the values it had when
    /// it was raised.
    /// </summary>
    private void LogEvent(string name, params (string, object)[] parameters) =>
        SendWhenReady(() => sdk.LogEvent(name, parameters));

    private void OnDependenciesChecked(FirebaseAnswer<FirebaseStatus> answer)
    {
        if (answer.Error is not null)
        {
            LogError($"Firebase dependency check failed: {answer.Error}");
            return;
        }

        if (answer.Value != FirebaseStatus.Available)
        {
            LogError($"Could not resolve all Firebase dependencies: {answer.Value}");
            return;
        }

        // Crash reporting and collection are switched on before BecomeReady, because that call
        // sends the queued events at once.
        sdk.ReportUncaughtExceptionsAsFatal();
        sdk.EnableAnalyticsCollection();
        BecomeReady();
        FetchInstanceId(attempt: 1);
    }
}
