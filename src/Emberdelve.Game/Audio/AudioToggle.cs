using Emberdelve.Windows;

namespace Emberdelve.Audio;

/// <summary>Binds the toggle on its node to the player's sound or music switch, in both directions.</summary>
public sealed class AudioToggle(SoundType mode) : SwitchFollower(mode)
{
    private ToggleButton Toggle => Node.Get<ToggleButton>();

    // The toggle shows the saved switch before it is listened to, so its start value never overwrites a mute.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Toggle.onValueChanged += OnToggled;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Toggle.onValueChanged -= OnToggled;
    }

    protected override void Apply(bool isOn) => Toggle.SetValue(isOn);

    private void OnToggled(bool isOn) => Switch.Value = isOn;
}
