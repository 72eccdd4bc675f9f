/*
 * Lets the player swap the offered cards for new ones, paid with diamonds or with an ad. Both ways
 * end in Initialize(random: true), then raise their own counter and update the buttons. The
 * counters limit the refreshes for one pick and are reset by HandleCardClick when a card is taken.
 */
using Emberdelve.Advertising;
using Emberdelve.Purchases.Offers;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.Perks.Window;

public sealed partial class PerksScreen
{
    private const int DiamondRefreshesPerPick = 3;
    private const int AdRefreshesPerPick = 1;

    [Inject]
    private readonly RewardAdAdapter _rewardAdAdapter = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    private int _refreshForDiamondsCount;
    private int _refreshForAdCount;

    /// <summary>
    /// The price climbs with each paid refresh: 1, 2 and then 3 diamonds before the limit of three
    /// hides the button.
    /// </summary>
    private int RefreshPrice => _refreshForDiamondsCount + 1;
    private bool CanPayForRefresh => _wallet.CanSubtract(ResourceType.Diamond, RefreshPrice);

    public void HandleRefreshPerksForDiamonds()
    {
        if (!HasClaim)
            return;

        if (!CanPayForRefresh)
        {
            WindowDispatcher.Open<PurchaseMissingDiamondsScreen>();
            return;
        }

        Initialize(random: true);
        // Must come before the counter goes up, since RefreshPrice is computed from it: the first
        // refresh would otherwise cost 2 instead of the 1 shown.
        _wallet.Substract(ResourceType.Diamond, RefreshPrice);
        _refreshForDiamondsCount++;
        // Needed even though a diamond change updates the buttons too, because that update can run
        // before the counter has risen.
        UpdateRefreshButtons();
    }

    public void HandleRefreshPerksForAd()
    {
        // The counter is raised in the callback, not here, so asking for an ad does not by itself
        // use up the refresh.
        if (HasClaim)
            _rewardAdAdapter.TryShowRewardAd(RefreshForAd, "refresh");
    }

    public void HandleResourceAmountChange(ResourceType type, float amount)
    {
        if (type == ResourceType.Diamond)
            UpdateRefreshButtons();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Not before the window has faded, or it would collapse on its way out.
        SetOnHideCallback(Dispose);
        refreshPerksForDiamondsButton.Clicked += HandleRefreshPerksForDiamonds;
        refreshPerksForAdButton.Clicked += HandleRefreshPerksForAd;
        _wallet.onChanged += HandleResourceAmountChange;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The wallet's event would otherwise keep calling into a destroyed window.
        _wallet.onChanged -= HandleResourceAmountChange;
    }

    private void RefreshForAd()
    {
        Initialize(random: true);
        _refreshForAdCount++;
        UpdateRefreshButtons();
    }

    private void UpdateRefreshButtons()
    {
        refreshDiamondsPriceText.Text = $"{RefreshPrice}";
        // Only the tone changes. The button still takes clicks, and the handler then opens the
        // window for missing diamonds.
        refreshPerksForDiamondsButton.Tone = CanPayForRefresh ? Tone.Ally : Tone.Off;
        refreshPerksForDiamondsButton.Node.SetActive(_refreshForDiamondsCount < DiamondRefreshesPerPick);
        refreshPerksForAdButton.Node.SetActive(
            _refreshForAdCount < AdRefreshesPerPick && _gameState.DataInstance.gameIsRatedOrRateScreenIsClosed
        );
    }
}
