/*
 * Starts the Facebook SDK if needed and activates the application through it. The send methods all
 * end in Refuse, which logs an error and sends nothing.
 */
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Tells Facebook that the application was opened, and nothing else.</summary>
public sealed class FacebookAnalytics(IFacebookSdk sdk) : IAnalyticsProvider
{
    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }
    public bool Enabled => Analytics.IsEnabled(AnalyticsProviderType.Facebook);

    public void Initialize(AnalyticsSettings settings)
    {
        if (!Enabled)
            return;

        // Activation needs a started SDK, so a fresh one is activated from its completion callback
        // and one already running is activated at once.
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(OnSdkCompleted);
    }

    public void SendEvent(string name) => Refuse();

    public void SendEvent(string name, string? value) => Refuse();

    public void SendEvent(string name, IReadOnlyDictionary<string, object?> values) => Refuse();

    public void SendAdRevenue(string name, AdRevenueData revenue) => Refuse();

    public void SendIapRevenue(string name, SoldProduct product, SoldOrder order) => Refuse();

    public void SendIapRevenueNonValidated(
        string name,
        string productId,
        decimal price,
        string currency,
        int quantity
    ) => Refuse();

    private static void Refuse() =>
        Analytics.LogError("Facebook analytics not implemented yet", AnalyticsProviderType.Facebook);

    private void OnSdkCompleted()
    {
        // Completion does not mean success; if the SDK did not start, the provider stays
        // uninitialized and raises no event.
        if (!sdk.IsInitialized)
            return;

        sdk.ActivateApp();
        // Set before the event, so handlers already see the provider as ready.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }
}
