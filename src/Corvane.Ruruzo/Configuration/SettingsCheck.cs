using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;

namespace Corvane.Ruruzo;

/// <summary>Finds publisher settings that would quietly keep ads from loading or showing.</summary>
public sealed class SettingsCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var settings = Assets.Get<Settings>();
        var mediation = settings.AdsSettings.AppLovin;
        foreach (var type in mediation.AutoLoad.Where(type => IdOf(type, mediation) is not { Android.Length: > 0 }))
            yield return ContentException.Describe(
                settings.SourceFile,
                1,
                $"{type} has no unit id, so preloading would stop at it."
            );

        var localAd = Assets.Get<LocalAdTemplate>();
        var terms = localAd.ads.SelectMany(app => new[] { app.title, app.slogan });
        foreach (var term in terms.Where(term => !Translations.Has(term)))
            yield return ContentException.Describe(localAd.SourceFile, 1, $"there is no text \"{term}\".");
    }

    private static AdsSettings.AppLovinSettings.UnitId? IdOf(AdType type, AdsSettings.AppLovinSettings mediation) =>
        type switch
        {
            AdType.Interstitial => mediation.InterstitialId,
            AdType.Rewarded => mediation.RewardedId,
            AdType.AppOpen => mediation.AppOpenId,
            AdType.Banner => mediation.BannerId,
            _ => null,
        };
}
