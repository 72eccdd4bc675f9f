using Emberdelve.Engine.Content;

namespace Corvane.Ruruzo;

/// <summary>Starts ads, analytics and the connectivity probe, once, before the first scene loads.</summary>
public static class Startup
{
    /// <summary>Returns at once: nothing here waits for the network or for a service.</summary>
    public static void OnLoad()
    {
        var settings = Assets.Get<Settings>();
        Version.version = settings.version;

        // In this order: analytics listens to the ad provider, and the probe reads the ad settings.
        Ads.Initialize(settings.AdsSettings);
        Analytics.Initialize(settings.AnalyticsSettings);
        RoutineRunner.Run(Network.CheckConnectionRoutine());

        if (Ads.Provider.IsInitialized)
            PrintVersion();
        else
            Ads.Provider.OnInitialized += PrintVersion;
    }

    public static void PrintVersion() => Logger.Info("Corvane Ruruzo version: " + Version.version);
}
