/*
 * Ties the lobby's change events to writes of the records. Initialize subscribes once the base
 * class has added its own handlers, and LateDispose removes the same set. Upgrades, wallet and
 * equipment changes all end in Save, which writes both records, while a rating answer writes only
 * the game record. Unlike GameplaySaver, it sets no LevelSnapshot, so there is no start state to
 * fall back to.
 */
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.Lobby.Rating;
using Emberdelve.Purchases.Shop;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Settings.Savers;

/// <summary>Saves both records whenever anything changes in the lobby, where nothing is ever rolled back.</summary>
public sealed class MainMenuSaver(
    UpgradesRegistry upgrades,
    GameResourcesManager wallet,
    GameState gameState,
    ProgressState progressState,
    EquipmentStorage equipment,
    EquipmentUpgrader equipmentUpgrader,
    RateUsController rateUs,
    GetDiamondsForAdButton freeDiamonds
) : SceneSaver(gameState, freeDiamonds)
{
    public override void Initialize()
    {
        base.Initialize();
        upgrades.OnUpgrade += HandleUpgrade;
        wallet.onChanged += HandleWalletChange;
        equipment.StorageChanged += Save;
        equipment.ActiveChanged += Save;
        equipmentUpgrader.EquipmentUpgraded += HandleSlotUpgrade;
        rateUs.OnRated += SaveRatingAnswer;
        rateUs.OnClosed += SaveRatingAnswer;
    }

    public override void LateDispose()
    {
        base.LateDispose();
        upgrades.OnUpgrade -= HandleUpgrade;
        wallet.onChanged -= HandleWalletChange;
        equipment.StorageChanged -= Save;
        equipment.ActiveChanged -= Save;
        equipmentUpgrader.EquipmentUpgraded -= HandleSlotUpgrade;
        rateUs.OnRated -= SaveRatingAnswer;
        rateUs.OnClosed -= SaveRatingAnswer;
    }

    public void Save()
    {
        // Held until the method returns, so that no flush falls between the two writes and leaves
        // a new game record beside an old progress record.
        using var hold = Preferences.HoldFlushes();
        GameState.Save();
        progressState.Save();
    }

    private void SaveRatingAnswer()
    {
        // Set before the save, or the write would miss it. Rating and closing both lead here, and
        // the record does not tell them apart.
        GameState.DataInstance.gameIsRatedOrRateScreenIsClosed = true;
        GameState.Save();
    }

    private void HandleUpgrade(UpgradeType type) => Save();

    private void HandleWalletChange(ResourceType type, float amount) => Save();

    private void HandleSlotUpgrade(EquipmentType slot, int level) => Save();
}
