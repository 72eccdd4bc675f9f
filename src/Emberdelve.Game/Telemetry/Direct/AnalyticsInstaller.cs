namespace Emberdelve.Telemetry.Direct;

/// <summary>Binds the direct services. No scope installs it: the game reports through <see cref="AnalyticsManager"/>.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Binder binder)
    {
        binder.Service<FacebookAnalyticsService>();
        binder.Service<FirebaseAnalyticsService>();
        binder.Service<AppMetricaAnalyticsService>();
    }
}
