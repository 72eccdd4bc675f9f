using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Opens the info window, without its controls, on an item that the player may not own.</summary>
public sealed class EquipmentInfoScreenButton(Button button, EquipmentInstanceProvider provider) : Component
{
    [Inject]
    private readonly EquipmentInfoScreen _infoScreen = null!;

    protected override void OnCreated() =>
        button.Clicked += () => _infoScreen.Open(provider.Value, withControls: false);
}
