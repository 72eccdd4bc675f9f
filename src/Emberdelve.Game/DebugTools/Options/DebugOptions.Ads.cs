/*
 * Switches the game's ad service on or off, and shows adverts straight through the SDK for
 * testing. Both show buttons share ShowDirectly, which checks readiness first and logs the result.
 */
using System.ComponentModel;
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Advertising;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Adverts = "Ads";
    private const string Placement = "development_tools";

    [Inject]
    private readonly AdService _adService = null!;

    [Category(Adverts)]
    public bool AdsIsEnabled
    {
        get => _adService.IsActive;
        set => _adService.IsActive = value;
    }

    [Category(Adverts)]
    public void ShowInterstitialAd() => ShowDirectly(AdType.Interstitial, Ads.ShowInterstitial);

    [Category(Adverts)]
    public void ShowRewardedAd() => ShowDirectly(AdType.Rewarded, Ads.ShowRewarded);

    [Category(Adverts)]
    public void ShowMediationDebugger() => OutsideSdks.Current.Mediation.ShowMediationDebugger();

    /// <summary>Past the game's ad service: nothing is paused and nothing reported.</summary>
    private static void ShowDirectly(AdType type, Action<Action<bool>, string> show)
    {
        // An advert that isn't ready ends here with a warning, so the callback below is never
        // registered.
        if (!Ads.IsAdReady(type))
        {
            Warn($"{type} ещё не загружен. Подожди и попробуй снова.");
            return;
        }

        Say($"Direct Ads.Show{type}(\"{Placement}\")");
        // The result is logged when the SDK calls back. If the button's method has returned by
        // then, the console has stopped listening and only the log has it.
        show(success => Say($"{type} closed: success={success}"), Placement);
    }
}
