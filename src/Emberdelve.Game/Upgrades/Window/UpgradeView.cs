/*
 * Drives one row of the upgrades window. Spawning from the pool leads to Setup, which fills the
 * fixed parts, finds the upgrade and subscribes to the wallet; after that, UpdateState redraws the
 * changing parts on each change of the wallet. Buying goes through Upgrade, which raises the level
 * and pays, while a rewarded ad ends in GrantLevel, which raises it without paying.
 */
using Emberdelve.Advertising;
using Emberdelve.Characters.Spawning;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Window;

/// <summary>The row of one upgrade: what its next level gives and costs, and the ways to get it.</summary>
public sealed partial class UpgradeView : Component
{
    /// <summary>An ad makes up for at most a fifth of the price.</summary>
    private const float PriceToAdShortfall = 5;

    [Inject]
    private readonly UpgradesRegistry _registry = null!;

    [Inject]
    private readonly ResourceIconRepository _icons = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    [Inject]
    private readonly RewardAdAdapter _rewardAdAdapter = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    private Upgrade _upgrade = null!; // Set as the row leaves its pool.
    private bool _isOnceUpgraded;
    private bool _isOnceUpgradedForAd;

    public bool UpgradeAvailable { get; private set; }

    private float Price => _upgrade.GetLevelUpgradeCost();

    /// <summary>
    /// Needs an earlier purchase on this row, and ends once an ad has granted a level. The wallet
    /// must fall short, but by no more than a fifth: at a price of 100, holding 80 gives 20 * 5 =
    /// 100 and passes, while holding 79 gives 105 and fails.
    /// </summary>
    private bool OffersAd =>
        _isOnceUpgraded
        && !_isOnceUpgradedForAd
        && _upgrade is { AtMaxLevel: false, CurrentLevelIndex: > 0 }
        && _gameState.DataInstance.gameIsRatedOrRateScreenIsClosed
        && Price - _wallet[_upgrade.ResourceType] is > 0 and var shortfall
        && shortfall * PriceToAdShortfall <= Price;

    public void Setup(UpgradeViewData data)
    {
        Node.Name = $"{data.UpgradeType}";
        button.Named($"Buy{data.UpgradeType}");
        upgradeIcon.SetType(data.UpgradeType);
        iconBackground.Sprite = data.UpgradeBackgroundIcon;
        upgradeHeader.Term = data.TitleRef;
        descriptionText.Tinted(data.DescriptionTextColor).Term = data.DescriptionRef;
        valueBackground.Color = data.ValueBackgroundColor;
        foreach (var icon in resourceIcons)
            icon.Sprite = _icons.GetSprite(data.ResourceType);

        _upgrade = _registry.GetUpgrade(data.UpgradeType);
        // Removed first, so that a row set up again is not redrawn twice for each change.
        _wallet.onChanged -= HandleWalletChange;
        _wallet.onChanged += HandleWalletChange;
        UpdateState();
    }

    public void UpdateState()
    {
        // The registry subscribed to the wallet before a row could, so its list is already rebuilt
        // when a change of the wallet leads here.
        UpgradeAvailable = _registry.AvailableUpgrades.Contains(_upgrade);
        var (level, canRise) = (_upgrade.CurrentLevelIndex, !_upgrade.AtMaxLevel);
        levelText.Text = $"{level}/{_upgrade.MaxLevel}";
        oldValueText.Text = ValueAt(level);
        // At the last level there is no next value, and level + 1 would index past the table.
        newValueText.Text = newValueColorPrefix + ValueAt(canRise ? level + 1 : level);
        newValueText.Node.SetActive(canRise);
        valueArrow.Node.SetActive(canRise);
        foreach (var cost in costTexts)
            cost.Follow(() => canRise ? $"{Price}" : Translations.Get("upgrades.max"));
        foreach (var icon in resourceIcons)
            icon.Node.SetActive(canRise);

        activeContainer.SetActive(UpgradeAvailable);
        // The twin also serves the last level, which the registry does not list as available.
        inactiveContainer.SetActive(!UpgradeAvailable);
        rewardAdUpgradeButton.Node.SetActive(OffersAd);
    }

    public void Upgrade()
    {
        if (!UpgradeAvailable)
            return;

        // Before the payment, whose change of the wallet is what redraws the row.
        _isOnceUpgraded = true;
        // LevelUp runs before the payment and returns the price of the level just reached. Reading
        // Price afterwards would charge for the one after: with costs 0, 10, 25 at level 0 it
        // returns 10, while Price then reads 25.
        _wallet.Substract(_upgrade.ResourceType, _upgrade.LevelUp());
        UiBump.Play(iconBackground.Node);
    }

    public void HandleRewardAdUpgrade() =>
        _rewardAdAdapter.TryShowRewardAd(GrantLevel, $"upgrade_{_upgrade.ResourceType}".ToLowerInvariant());

    protected override void OnCreated()
    {
        button.Clicked += Upgrade;
        rewardAdUpgradeButton.Clicked += HandleRewardAdUpgrade;
    }

    protected override void OnDestroyed() => _wallet.onChanged -= HandleWalletChange;

    private void HandleWalletChange(ResourceType type, float amount) => UpdateState();

    private void GrantLevel()
    {
        // The returned price is dropped, as this level is free. With no payment to redraw the row,
        // UpdateState is called below, after the flag that withdraws the ad offer.
        _upgrade.LevelUp();
        _isOnceUpgradedForAd = true;
        UpdateState();
        UiBump.Play(iconBackground.Node);
    }

    // Six digits, so that the noise in a float's last place is never shown.
    private string ValueAt(int level) =>
        _upgrade switch
        {
            { ValueType: ValueType.Percent } => _upgrade.GetValueText(level),
            { UpgradeType: UpgradeType.EnergySpawnCostReduction } => $"{SpawnCosts.Dwarf - _upgrade.Values[level]}",
            _ => $"{_registry.GetBaseValue(_upgrade.UpgradeType) + _upgrade.Values[level]:G6}",
        };

    public sealed class Pool : Pool<UpgradeView>
    {
        /// <summary>
        /// Setup runs each time a row is spawned, so a reused row never keeps the upgrade it showed
        /// before.
        /// </summary>
        public UpgradeView Spawn(UpgradeViewData data) => Spawn().Set(row => row.Setup(data));
    }
}
