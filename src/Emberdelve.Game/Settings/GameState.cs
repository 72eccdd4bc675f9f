/*
 * Binds the parts of the game record one by one, so that a service can ask for just its own;
 * purchasesData and everyDayBonusData are reached through GameState.
 */
namespace Emberdelve.Settings;

/// <summary>The saved record that leaving a level never takes back: settings, unlocks, purchases and equipment.</summary>
public sealed partial class GameState() : SavableState<GameState.Data>(Key)
{
    public const string Key = "Settings.GameState";

    protected override void Install(Binder binder)
    {
        // The parts are taken from the record current at this moment, so Load must come first.
        var data = DataInstance;
        binder.Instance(data.levelProgressData);
        binder.Instance(data.settingsState);
        binder.Instance(data.doubleTimeBoosterData);
        binder.Instance(data.adsData);
        binder.Instance(data.chestRewardData);
        binder.Instance(data.lootBoxData);
        binder.Instance(data.equipmentUpgradesData);
        binder.Instance(data.dailyOffersData);
        binder.Instance(data.equipmentData);
        binder.Instance(data.settingsData);
        binder.Instance(this);
        binder.InstanceWithInterfaces(data.tutorialsData);
    }
}
