namespace Emberdelve.EquipmentSystem;

/// <summary>The six slots, each of which holds one item; the numbers are saved, so they never change.</summary>
public enum EquipmentType
{
    Weapon = 0,
    Breastplate = 1,
    Pendant = 2,
    Belt = 3,
    Boots = 4,
    Gloves = 5,
}
