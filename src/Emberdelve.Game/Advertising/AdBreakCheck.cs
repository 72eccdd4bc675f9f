using Emberdelve.Engine.Content;
using Emberdelve.Settings;

namespace Emberdelve.Advertising;

/// <summary>The time between two ad breaks leaves room for the notice, and for play.</summary>
internal sealed class AdBreakCheck : IContentCheck
{
    private const float Margin = InterstitialAdController.IdleMarginSeconds;

    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<ProjectSettings>();
        if (settings.showInterstitialAdDelay <= Margin)
            yield return settings.Describe(
                $"showInterstitialAdDelay must be more than {Margin} seconds.",
                "showInterstitialAdDelay"
            );
    }
}
