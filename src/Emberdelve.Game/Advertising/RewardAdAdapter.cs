using Emberdelve.Advertising.Screens;
using Emberdelve.Settings;
using Emberdelve.Windows;

namespace Emberdelve.Advertising;

/// <summary>How a button asks for a rewarded ad: it also puts the ad break off, and says so when there is no ad.</summary>
public sealed class RewardAdAdapter(
    AdService ads,
    GameState gameState,
    InterstitialAdController adBreak,
    WindowDispatcher windows
)
{
    /// <returns>Whether a show started. Until the rating window has been answered, none does and no callback runs.</returns>
    public bool TryShowRewardAd(
        Action? onRewardSuccess,
        string placement,
        Action? onAdFailedToDisplay = null,
        Action? onSkipOrEndAd = null
    )
    {
        if (!gameState.DataInstance.gameIsRatedOrRateScreenIsClosed)
            return false;

        var hasStarted = false;
        adBreak.SetActiveRewardAdIsShowing(true);
        try
        {
            hasStarted = ads.TryShowRewardAd(
                placement,
                EndingFlow(onRewardSuccess),
                EndingFlow(onAdFailedToDisplay),
                EndingFlow(onSkipOrEndAd)
            );
            if (!hasStarted)
                windows.Open<AdIsNotReadyScreen>();
            return hasStarted;
        }
        finally
        {
            if (!hasStarted)
                adBreak.SetActiveRewardAdIsShowing(false);
        }
    }

    private Action EndingFlow(Action? callback) =>
        () =>
        {
            adBreak.SetActiveRewardAdIsShowing(false);
            adBreak.ResetTimer();
            callback?.Invoke();
        };
}
