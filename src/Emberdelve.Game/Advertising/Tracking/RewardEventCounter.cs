using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Counts the mediation service's rewards, so that one that comes after its ad has closed is still seen.</summary>
public sealed class RewardEventCounter : IDisposable
{
    private readonly IFullscreenFormat _rewarded;
    private int _count;

    public RewardEventCounter(IMediationSdk sdk)
    {
        _rewarded = sdk.Rewarded;
        _rewarded.RewardEarned += OnRewardEarned;
    }

    public int Count => Volatile.Read(ref _count);

    public void Dispose() => _rewarded.RewardEarned -= OnRewardEarned;

    private void OnRewardEarned(string unitId, AdInfo? ad) => Interlocked.Increment(ref _count);
}
