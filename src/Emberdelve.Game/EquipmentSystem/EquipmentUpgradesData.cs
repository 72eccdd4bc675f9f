/*
 * Keeps one upgrade level per equipment slot for the save, and when the record is checked replaces
 * each level with what the check returns for the range 0 to MaxUpgradeLevel - 1.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;

namespace Emberdelve.EquipmentSystem;

/// <summary>The saved level of each slot that was ever upgraded.</summary>
public sealed class EquipmentUpgradesData : IClearable, ICheckedRecord
{
    public readonly OrderedDictionary<EquipmentType, int> UpgradesLevels = [];

    public void Clear() => UpgradesLevels.Clear();

    void ICheckedRecord.Check(RecordCheck check)
    {
        var levels = Assets.Get<GameSettings>().EquipmentUpgradesConfig.MaxUpgradeLevel;
        // ToList takes a copy, because the loop writes to the dictionary it reads from.
        foreach (var (slot, level) in UpgradesLevels.ToList())
            UpgradesLevels[slot] = check.WithinTable($"{nameof(UpgradesLevels)}[{slot}]", level, 0, levels - 1, levels);
    }
}
