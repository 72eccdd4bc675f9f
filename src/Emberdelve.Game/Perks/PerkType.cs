namespace Emberdelve.Perks;

/// <summary>The families of perks; analytics reports them by these names.</summary>
public enum PerkType
{
    None = 0,
    FlyingPickaxePerk = 1,
    GolemPerk = 2,
    GoldIncomePerk = 3,
    DwarfBootsPerk = 4,
    DwarfClonesPerk = 5,
    EnergyRegenPerk = 6,
    DrillPerk = 7,
    DwarfArmor = 8,
    DwarfSwords = 9,
    DwarfDiamondPickaxe = 10,
}
