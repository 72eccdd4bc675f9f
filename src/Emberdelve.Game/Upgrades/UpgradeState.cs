using Emberdelve.Engine.Storage;

namespace Emberdelve.Upgrades;

/// <summary>The saved level of one upgrade, counted from 0.</summary>
public sealed class UpgradeState(int level, UpgradeType type)
{
    [field: Stored]
    public int Level { get; internal set; } = level;

    [field: Stored, EntryKey]
    public UpgradeType UpgradeType { get; } = type;
}
