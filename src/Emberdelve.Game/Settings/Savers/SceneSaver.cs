/*
 * Saves the game record when an audio switch changes or the free diamonds button reports a new
 * period or amount. The button only hands over the value; the handlers here store it in the live
 * record first and then save. A derived saver that overrides Initialize or LateDispose has to call
 * the base version, or these handlers are not added or not removed.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.Purchases.Shop;

namespace Emberdelve.Settings.Savers;

/// <summary>Decides when the records are written while one scene lasts; what both scenes save on is here.</summary>
public abstract class SceneSaver(GameState gameState, GetDiamondsForAdButton freeDiamonds)
    : IInitializable,
        ILateDisposable
{
    protected GameState GameState => gameState;

    /// <summary>
    /// Looked up afresh on each use, so LateDispose finds the handlers only while the live record
    /// still holds the field objects that Initialize subscribed to.
    /// </summary>
    private ReactiveField<bool>[] AudioSwitches =>
        [
            gameState.DataInstance.settingsData.MusicIsActiveField,
            gameState.DataInstance.settingsData.SoundIsActiveField,
        ];

    public virtual void Initialize()
    {
        foreach (var audioSwitch in AudioSwitches)
            audioSwitch.Changed += HandleAudioSwitch;
        freeDiamonds.OnNeedSaveTimeSpan += SaveFreeDiamondsPeriod;
        freeDiamonds.OnNeedSaveGetAmount += SaveFreeDiamondsTakes;
    }

    public virtual void LateDispose()
    {
        foreach (var audioSwitch in AudioSwitches)
            audioSwitch.Changed -= HandleAudioSwitch;
        freeDiamonds.OnNeedSaveTimeSpan -= SaveFreeDiamondsPeriod;
        freeDiamonds.OnNeedSaveGetAmount -= SaveFreeDiamondsTakes;
    }

    private void SaveFreeDiamondsPeriod(string start)
    {
        gameState.DataInstance.freeDiamondsTimeSpan = start;
        gameState.Save();
    }

    private void SaveFreeDiamondsTakes(int takes)
    {
        gameState.DataInstance.freeDiamondsGetAmount = takes;
        gameState.Save();
    }

    private void HandleAudioSwitch(bool wasOn, bool isOn) => gameState.Save();
}
