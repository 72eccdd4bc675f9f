using Emberdelve.Characters.Stats;
using Emberdelve.Core;

namespace Emberdelve.EquipmentSystem;

/// <summary>Works out what an equipped item adds: its own amounts, and a bonus for each level of its slot.</summary>
public sealed class EquipmentStatsCalculator(EquipmentUpgrader upgrader, EquipmentUpgradesConfig config)
{
    /// <summary>Adds one item to the given stats, and returns them.</summary>
    public CharacterStats ApplyEquipmentInfluence(CharacterStats stats, EquipmentInstance item)
    {
        var kind = item.Stats;
        foreach (var (stat, amount) in kind.StatsInfluence)
            stats[stat.ID] += amount;

        var bonus = config.LevelStatsInfluencePerLevel * upgrader.GetEquipmentLevel(kind.Type);
        foreach (var stat in StatsRaisedBy(kind.Type))
            stats[stat.ID] += bonus;

        return stats;
    }

    private IReadOnlyList<CharacterStat> StatsRaisedBy(EquipmentType slot)
    {
        if (!config.StatInscrease.TryGetValue(slot, out var raised))
            Log.ForGD(
                $"Stat influence for {slot} not found in configuration. Please add it to the configuration file."
            );
        else if (raised.Count == 0)
            Log.ForGD(
                $"Stat influence for {slot} not filled. Level upgrades will not increase the stat value. "
                    + "Please add it to the configuration file."
            );

        return raised ?? [];
    }
}
