using Emberdelve.Characters.Stats;
using Emberdelve.Core;
using Emberdelve.Engine.Content;

namespace Emberdelve.EquipmentSystem;

/// <summary>One kind of item: its slot, its rarity, what it adds and what three of it merge into.</summary>
[AssetFolder("equipment")]
public sealed class EquipmentStats : GameDataAsset
{
    public string ID => Id;
    public required EquipmentType Type { get; init; }

    /// <summary>From 1, the commonest.</summary>
    public required int Rarity { get; init; }

    /// <summary>None for the last kind of a chain.</summary>
    public EquipmentStats? CraftResult { get; init; }

    /// <summary>The id of the item's picture.</summary>
    public required string Icon { get; init; }

    /// <summary>The term of the item's name.</summary>
    public required string LocalizedName { get; init; }
    public required IReadOnlyDictionary<CharacterStat, float> StatsInfluence { get; init; }

    /// <summary>A test item, which never comes out of a box.</summary>
    public bool IsDebugItem { get; init; }

    public static bool Exists(string id) => Assets.Exists<EquipmentStats>(id);

    public static EquipmentStats ByID(string id) =>
        Assets.Find<EquipmentStats>(id) ?? throw new ArgumentException($"EquipmentInfo with id {id} was not found");

    public static IReadOnlyList<EquipmentStats> GetAll() => Assets.All<EquipmentStats>();
}
