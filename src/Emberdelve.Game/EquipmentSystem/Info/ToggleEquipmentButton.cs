using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Puts the shown item on, or takes it off.</summary>
public sealed class ToggleEquipmentButton(Button button, EquipmentInstanceProvider provider) : Component
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    protected override void OnCreated() => button.Clicked += Toggle;

    private void Toggle()
    {
        if (provider.Value is { } item)
            _storage.Toggle(item);
    }
}
