/*
 * Two separate checks run lazily as the problems are enumerated: every preloaded ad type needs an
 * Android unit id, and every title and slogan in the local ad template needs a translation. Each
 * problem is described through the asset that holds it, with a path to the field.
 */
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
        {
            // An id that is left out keeps its default, and then no line holds the fault.
            object[] id = ["adsSettings", "appLovin", $"{char.ToLowerInvariant($"{type}"[0])}{$"{type}"[1..]}Id"];
            // For AdType.AppOpen the path is adsSettings, appLovin, appOpenId.
            yield return settings.Describe($"{type} has no unit id, so preloading would stop at it.", id);
        }

        var localAd = Assets.Get<LocalAdTemplate>();
        foreach (var (index, app) in localAd.ads.Index())
        foreach (var (field, term) in new[] { ("title", app.title), ("slogan", app.slogan) })
            if (!Translations.Has(term))
                yield return localAd.Describe($"there is no text \"{term}\".", "ads", index, field);
    }

    /// <summary>
    /// Null marks a type that has no id setting; the caller reports it just like an empty id.
    /// </summary>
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
