using System.Diagnostics.CodeAnalysis;

namespace Emberdelve.EquipmentSystem;

/// <summary>Questions that can be asked of an item that may be missing.</summary>
public static class EquipmentInstanceExtentions
{
    /// <summary>Whether there is an item, and the content still has its kind.</summary>
    public static bool IsValid([NotNullWhen(true)] this EquipmentInstance? item) =>
        item is not null && EquipmentStats.Exists(item.StatsID);
}
