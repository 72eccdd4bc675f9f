using Emberdelve.Characters.Stats;
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;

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

    public required AssetReference<Sprite> Icon { get; init; }

    /// <summary>The term of the item's name.</summary>
    public required string LocalizedName { get; init; }
    public required IReadOnlyDictionary<CharacterStat, float> StatsInfluence { get; init; }

    /// <summary>A test item, which never comes out of a box.</summary>
    public bool IsDebugItem { get; init; }

    public static bool Exists(string id) => Assets.Exists<EquipmentStats>(id);

    public static EquipmentStats ByID(string id) =>
        Assets.Find<EquipmentStats>(id) ?? throw new ArgumentException($"EquipmentInfo with id {id} was not found");

    public static IReadOnlyList<EquipmentStats> GetAll() => Assets.All<EquipmentStats>();

    /// <summary>The stats of the craft result whose amounts differ from this kind's; a stat it lacks counts as 0.</summary>
    public IEnumerable<(CharacterStat Stat, float Before, float After)> MergeChanges() =>
        CraftResult
            ?.StatsInfluence.Select(effect =>
                (Stat: effect.Key, Before: StatsInfluence.GetValueOrDefault(effect.Key), After: effect.Value)
            )
            .Where(change => !AreClose(change.Before, change.After))
        ?? [];

    internal static bool AreClose(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
