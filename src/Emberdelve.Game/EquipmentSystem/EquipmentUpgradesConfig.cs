using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.EquipmentSystem;

/// <summary>What a slot's levels cost and which stats they raise.</summary>
public sealed class EquipmentUpgradesConfig
{
    /// <summary>The blueprint that each slot is upgraded with.</summary>
    public required IReadOnlyDictionary<EquipmentType, ResourceType> ResourceTypePerUpgrade { get; init; }

    /// <summary>The stats that each slot's level raises, the main one first.</summary>
    public required IReadOnlyDictionary<EquipmentType, IReadOnlyList<CharacterStat>> StatInscrease { get; init; }
    public int BaseScrollUpgradeCost { get; init; } = 2;
    public int UpgradeScrollsCostIncreasePerLevel { get; init; } = 2;
    public int BaseCoinsUpgradeCost { get; init; } = 30;
    public int UpgradeCoinsCostIncreasePerLevel { get; init; } = 10;
    public float LevelStatsInfluencePerLevel { get; init; } = 0.02f;

    /// <summary>The number of levels, the free first one included.</summary>
    public int MaxUpgradeLevel { get; init; } = 100;

    public CharacterStat? MainStatOf(EquipmentType slot) =>
        StatInscrease.GetValueOrDefault(slot) is [var main, ..] ? main : default(CharacterStat?);
}
