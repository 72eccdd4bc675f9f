using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Windows;

/// <summary>An on/off value that a press of its switch turns over.</summary>
public sealed class ToggleButton(KitSwitch button, Image icon, Label text) : Component
{
    private const string activeTextRef = "settings.on";
    private const string inactiveTextRef = "settings.off";

    /// <summary>Raised by every <see cref="SetValue"/>, also one that changes nothing.</summary>
    public event Action<bool>? onValueChanged;

    public bool IsOn => button.IsOn;

    public void SetValue(bool isOn)
    {
        button.IsOn = isOn;
        icon.IsGrey = !isOn;
        text.Term = isOn ? activeTextRef : inactiveTextRef;
        onValueChanged?.Invoke(isOn);
    }

    protected override void OnCreated() => button.Clicked += () => SetValue(!IsOn);
}
