using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Telemetry.Direct;

/// <summary>Sends events straight to Facebook, and tells it of each return from the background.</summary>
public sealed class FacebookAnalyticsService() : DirectAnalyticsService("Facebook")
{
    protected override void Start() => LifecycleEvents.OnPause += OnPause;

    protected override void Send(
        string name,
        IReadOnlyDictionary<string, object?>? parameters,
        bool sendEventsBuffer
    ) => OutsideSdks.Current.Facebook.LogAppEvent(name, parameters);

    private static void OnPause(bool paused)
    {
        if (!paused)
            OutsideSdks.Current.Facebook.ActivateApp();
    }
}
