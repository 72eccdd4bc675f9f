using Emberdelve.Core;

namespace Emberdelve.Settings.Savers;

/// <summary>Decides when the records are written while one scene lasts; what both scenes save on is here.</summary>
public abstract class SceneSaver(GameState gameState) : IInitializable, ILateDisposable
{
    protected GameState GameState => gameState;

    private ReactiveField<bool>[] AudioSwitches =>
        [
            gameState.DataInstance.settingsData.MusicIsActiveField,
            gameState.DataInstance.settingsData.SoundIsActiveField,
        ];

    public virtual void Initialize()
    {
        foreach (var audioSwitch in AudioSwitches)
            audioSwitch.Changed += HandleAudioSwitch;
    }

    public virtual void LateDispose()
    {
        foreach (var audioSwitch in AudioSwitches)
            audioSwitch.Changed -= HandleAudioSwitch;
    }

    private void HandleAudioSwitch(bool wasOn, bool isOn) => gameState.Save();
}
