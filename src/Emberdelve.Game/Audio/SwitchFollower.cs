using Emberdelve.Core.Reactive;
using Emberdelve.Settings;

namespace Emberdelve.Audio;

/// <summary>A component that follows the player's sound or music switch for as long as it is enabled.</summary>
public abstract class SwitchFollower(SoundType type) : Component
{
    [Inject]
    private readonly SettingsData _settingsData = null!;

    protected ReactiveField<bool> Switch =>
        type == SoundType.Music ? _settingsData.MusicIsActiveField : _settingsData.SoundIsActiveField;

    protected override void OnEnabled()
    {
        Switch.Changed += OnSwitched;
        Apply(Switch.Value);
    }

    protected override void OnDisabled() => Switch.Changed -= OnSwitched;

    protected abstract void Apply(bool isOn);

    private void OnSwitched(bool wasOn, bool isOn) => Apply(isOn);
}
