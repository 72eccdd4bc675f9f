/*
 * Attaches one click handler on creation, which sets the given provider's value to null.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>Empties a holder.</summary>
public sealed class ClearProviderButton(Button button, EquipmentInstanceProvider providerToClear) : Component
{
    protected override void OnCreated() => button.Clicked += () => providerToClear.Value = null;
}
