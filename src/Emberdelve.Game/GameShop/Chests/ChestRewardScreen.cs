/*
 * Initialize asks the controller for an unpaid chest and opens the window if there is one. Show
 * then fills the widgets from _item. Payment goes through Claim, reached from Hide on a plain
 * close or from GrantDouble after an ad. Claim clears _item, so the Hide that follows a doubled
 * payment pays nothing more.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.GameShop.Chests;

/// <summary>Opens by itself on a chest that was won, and pays it however it is closed; an ad doubles it.</summary>
public sealed partial class ChestRewardScreen(PassingCounter passingCounter) : ScaledAnimatedWindow, IInitializable
{
    [Inject]
    private readonly GameResourcesManager.Settings _walletSettings = null!;

    [Inject]
    private readonly ChestRewardController _chestRewardController = null!;

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly RewardAdAdapter _rewardAdAdapter = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    /// <summary>
    /// Null when there is no chest to pay or it was paid already; Show, Hide and OfferDouble all
    /// stop on it.
    /// </summary>
    private ChestRewardItem? _item;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        getX2Button.Node.SetActive(_gameState.DataInstance.gameIsRatedOrRateScreenIsClosed);
        getX2Button.Clicked += OfferDouble;
        if (_chestRewardController.TryGetRewardItem(out var item))
        {
            _item = item;
            WindowDispatcher.Open(this);
        }

        IsInitialized = true;
    }

    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        if (_item is null)
            return;

        rewardItemView.Setup(_item);
        chest.Sprite = chestSprites[_item.ChestIndex];
        if (_walletSettings.Find(_item.ResourceType) is { titleTerm: not "" and var term })
            rewardTitle.Term = term;
    }

    protected override void Hide(CanvasGroup group)
    {
        base.Hide(group);
        if (_item is not { } item)
            return;

        // Paid even when the window is being destroyed; only the animation needs a live window.
        var added = Claim(item, bonus: 0);
        if (!IsDestroyed)
            FlyIn(item.ResourceType, added, ResourceAttraction.CenterOf(rewardItemView.Widget));
    }

    private void OfferDouble()
    {
        if (_item is not { } item)
            return;

        // Measured now, because the button may be gone when the ad ends.
        var from = ResourceAttraction.CenterOf(getX2Button.Widget);
        _rewardAdAdapter.TryShowRewardAd(() => GrantDouble(item, from), "chest_2x");
    }

    private void GrantDouble(ChestRewardItem item, Vector3 from)
    {
        // For a chest of 50 this adds 50 as the bonus and 50 through ClaimReward, 100 if the
        // wallet has room. If Hide paid the chest while the ad ran, ClaimReward does nothing and
        // only the bonus is added.
        var added = Claim(item, bonus: item.Count);
        if (IsDestroyed)
        {
            _attraction.Play(item.ResourceType, added, source: null);
            return;
        }

        FlyIn(item.ResourceType, added, from);
        Hide();
    }

    private void FlyIn(ResourceType type, float amount, Vector3 from)
    {
        passingCounter.ShowIfUncounted(type);
        _attraction.Play(type, amount, from, Node);
    }

    /// <returns>What the wallet had room for.</returns>
    private float Claim(ChestRewardItem item, int bonus)
    {
        using var hold = Preferences.HoldFlushes();
        var before = _wallet[item.ResourceType];
        // The bonus goes in before ClaimReward, so that the Save in there comes after both
        // credits.
        if (bonus > 0)
            _wallet.AddResource(item.ResourceType, bonus);
        _chestRewardController.ClaimReward();
        _item = null;
        return _wallet[item.ResourceType] - before;
    }
}
