using Emberdelve.Engine.Storage;

namespace Emberdelve.EquipmentSystem;

/// <summary>One owned item. Two objects with the same ids are the same item, as they are after loading.</summary>
public sealed record EquipmentInstance
{
    public EquipmentInstance(EquipmentStats stats)
    {
        InstanceID = Guid.NewGuid().ToString();
        StatsID = stats.ID;
    }

    public EquipmentInstance(string statsId)
        : this(EquipmentStats.ByID(statsId)) { }

    [field: Stored]
    public string InstanceID { get; }

    [field: Stored, EntryKey]
    public string StatsID { get; }

    public EquipmentStats Stats => EquipmentStats.ByID(StatsID);

    public override string ToString() => $"{StatsID} ({InstanceID})";
}
