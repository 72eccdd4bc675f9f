namespace Emberdelve.Tutorials;

/// <summary>The controls that the lobby's tutorials point at.</summary>
public enum TutorialObjectID
{
    ShopButton,
    OpenLootBoxButton,
    EquipmentButton,
    EquipmentItem,
    EquipEquipmentButton,
    UpgradeEquipmentButton,
    MergeEquipmentSwitchButton,
    TakeMergeResultButton,
    TakeFreeDiamondsButton,
}
