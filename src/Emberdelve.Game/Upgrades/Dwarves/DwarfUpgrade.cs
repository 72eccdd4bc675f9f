using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>An upgrade that adds its value to some of the stats of every ally.</summary>
public abstract class DwarfUpgrade(
    UpgradeTable table,
    UpgradeType type,
    ValueType valueType,
    ResourceType paidWith,
    params string[] statKeys
) : Upgrade(table, type, valueType, paidWith)
{
    /// <summary>The stats that it adds to.</summary>
    public IReadOnlyList<string> Stats => statKeys;

    public void Apply(CharacterStats stats)
    {
        foreach (var key in statKeys)
            stats[key] += Value;
    }
}
