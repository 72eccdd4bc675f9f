using Emberdelve.Core;

namespace Emberdelve.EquipmentSystem;

/// <summary>The saved level of each slot that was ever upgraded.</summary>
public sealed class EquipmentUpgradesData : IClearable
{
    public readonly OrderedDictionary<EquipmentType, int> UpgradesLevels = [];

    public void Clear() => UpgradesLevels.Clear();
}
