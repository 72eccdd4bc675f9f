using Corvane.Ruruzo.Sdk;
using static Corvane.Ruruzo.AdsSettings.AppLovinSettings;

namespace Corvane.Ruruzo;

public sealed partial class AppLovinAds
{
    /// <summary>A unit whose ad takes the screen once and is then loaded anew.</summary>
    public abstract class FullscreenUnit(AdType type, IFullscreenFormat format, UnitId ids) : AdUnit(type, format, ids)
    {
        protected IFullscreenFormat Format { get; } = format;

        public override bool IsReady() => Format.IsReady(Id);

        protected override void Show(string? placement) => Format.Show(Id, placement);

        protected override void InitializeInternal()
        {
            base.InitializeInternal();
            Format.Hidden += OnHidden;
            Format.DisplayFailed += OnDisplayFailed;
        }

        protected override void ReleaseInternal()
        {
            base.ReleaseInternal();
            Format.Hidden -= OnHidden;
            Format.DisplayFailed -= OnDisplayFailed;
        }

        protected virtual void OnHidden(string unitId, AdInfo? info)
        {
            Load();
            EndShow(shown: true);
        }

        private void OnDisplayFailed(string unitId, AdError? error, AdInfo? info)
        {
            Load();
            EndShow(shown: false);
            SendAdError(error, info);
        }
    }

    /// <summary>The ad between two stretches of play.</summary>
    public sealed class Interstitial(IFullscreenFormat format, UnitId ids)
        : FullscreenUnit(AdType.Interstitial, format, ids);

    /// <summary>The ad that greets a return from the background. It fails without a word.</summary>
    public sealed class AppOpen(IFullscreenFormat format, UnitId ids) : FullscreenUnit(AdType.AppOpen, format, ids)
    {
        protected override void SendAdError(AdError? error, AdInfo? info) { }
    }

    /// <summary>The ad that the player chooses to watch; closing it counts only after the reward came.</summary>
    public sealed class Rewarded(IFullscreenFormat format, UnitId ids) : FullscreenUnit(AdType.Rewarded, format, ids)
    {
        private Action<bool>? rewardReceivedCallback;
        private bool isRewardEarned;

        public void Show(Action<bool> onResult, string? placement)
        {
            isRewardEarned = false;
            rewardReceivedCallback = onResult;
            Show(null, () => Report(false), placement);
        }

        protected override void InitializeInternal()
        {
            base.InitializeInternal();
            Format.RewardEarned += OnRewardEarned;
        }

        protected override void ReleaseInternal()
        {
            base.ReleaseInternal();
            Format.RewardEarned -= OnRewardEarned;
        }

        protected override void OnHidden(string unitId, AdInfo? info)
        {
            var earned = isRewardEarned;
            CallbacksQueue.Enqueue(() => Report(earned));
            isRewardEarned = false;
            base.OnHidden(unitId, info);
        }

        private void OnRewardEarned(string unitId, AdInfo? info) => isRewardEarned = true;

        // Taken before it runs, because the callback may well ask for the next ad.
        private void Report(bool earned) => Interlocked.Exchange(ref rewardReceivedCallback, null)?.Invoke(earned);
    }
}
