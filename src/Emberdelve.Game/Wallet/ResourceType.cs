namespace Emberdelve.Wallet;

/// <summary>Everything that can be collected or spent; the numbers are saved, so they never change.</summary>
public enum ResourceType
{
    Redstone = 1,
    Skull = 2,
    Stone = 3,
    Diamond = 4,

    /// <summary>Never held: delivered gold turns into perk experience.</summary>
    Gold = 5,
    Coin = 6,
    WeaponBlueprint = 7,
    BreastplateBlueprint = 8,
    PendantBlueprint = 9,
    BeltBlueprint = 10,
    BootsBlueprint = 11,
    GlovesBlueprint = 12,
    GoldenKey = 13,
    SilverKey = 14,
}
