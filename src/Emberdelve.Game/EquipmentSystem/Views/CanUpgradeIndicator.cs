namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Marks a slot while its next level can be paid for.</summary>
public sealed class CanUpgradeIndicator(Node indicator, EquipmentType equipmentType) : Component
{
    [Inject]
    private readonly EquipmentUpgrader _upgrader = null!;

    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate() => indicator.SetActive(_upgrader.CanUpgrade(equipmentType));
}
