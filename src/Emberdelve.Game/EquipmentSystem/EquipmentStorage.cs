using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.EquipmentSystem;

/// <summary>The saved inventory: every owned item, and which of them fills each slot.</summary>
public sealed class EquipmentStorage : IClearable, ICheckedRecord
{
    public const int ItemsPerMerge = 3;

    [Stored]
    private readonly OrderedDictionary<EquipmentType, EquipmentInstance> _activeEquipment = [];

    [Stored]
    private readonly List<EquipmentInstance> _equipmentInStorage = [];

    public event Action? StorageChanged;
    public event Action? ActiveChanged;
    public event Action<EquipmentInstance>? EquipmentAdded;
    public event Action<EquipmentInstance>? ItemMerged;

    /// <summary>A copy, so the storage may change while it is walked.</summary>
    public IReadOnlyDictionary<EquipmentType, EquipmentInstance> ActiveEquipment =>
        new OrderedDictionary<EquipmentType, EquipmentInstance>(_activeEquipment);

    /// <summary>A copy of every owned item, equipped ones included, in order of arrival.</summary>
    public IReadOnlyList<EquipmentInstance> EquipmentInStorage => [.. _equipmentInStorage];

    public bool IsActiveEquipment(EquipmentInstance item) => _activeEquipment.ContainsValue(item);

    public bool IsActiveEquipmentType(EquipmentType type) => _activeEquipment.ContainsKey(type);

    public void AddEquipmentToStorage(EquipmentInstance item)
    {
        _equipmentInStorage.Add(item);
        EquipmentAdded?.Invoke(item);
        StorageChanged?.Invoke();
    }

    public void RemoveEquipmentFromStorage(EquipmentInstance item)
    {
        _equipmentInStorage.Remove(item);
        StorageChanged?.Invoke();
    }

    /// <summary>Equips an owned item, in place of whatever fills its slot.</summary>
    public void ActiveEquipmentFromStorage(EquipmentInstance item)
    {
        if (!_equipmentInStorage.Contains(item))
            throw new ArgumentException($"Storage does not contain {item.StatsID}");

        _activeEquipment[item.Stats.Type] = item;
        ActiveChanged?.Invoke();
    }

    public void DeactiveEquipment(EquipmentType type)
    {
        if (!_activeEquipment.Remove(type))
            throw new ArgumentException($"No active equipment of type {type}");

        ActiveChanged?.Invoke();
    }

    /// <summary>Takes an item off if it is worn, and otherwise puts it on.</summary>
    public void Toggle(EquipmentInstance item)
    {
        if (IsActiveEquipment(item))
            DeactiveEquipment(item.Stats.Type);
        else
            ActiveEquipmentFromStorage(item);
    }

    /// <summary>Turns three owned items of one kind into one of the next. A refusal changes nothing.</summary>
    public EquipmentInstance MergeEquipment(params IReadOnlyList<EquipmentInstance> items)
    {
        var result = new EquipmentInstance(CraftResultOf(items));

        // Every change below is saved; a kill must not find the three gone and the result not yet there.
        using var hold = Preferences.HoldFlushes();
        if (items.Any(IsActiveEquipment))
            DeactiveEquipment(items[0].Stats.Type);
        foreach (var item in items.ToArray())
            RemoveEquipmentFromStorage(item);

        AddEquipmentToStorage(result);
        StorageChanged?.Invoke();
        ItemMerged?.Invoke(result);
        return result;
    }

    public void Clear()
    {
        _equipmentInStorage.Clear();
        _activeEquipment.Clear();
        StorageChanged?.Invoke();
        ActiveChanged?.Invoke();
    }

    void ICheckedRecord.Check(RecordCheck check)
    {
        foreach (var item in _equipmentInStorage.FindAll(item => !item.IsValid()))
        {
            check.ReportByContent(
                nameof(_equipmentInStorage),
                $"names the unknown item '{item.StatsID}'",
                "it is dropped"
            );
            _equipmentInStorage.Remove(item);
        }

        // An item whose own id did not read is still the player's.
        List<EquipmentInstance> renewed = [];
        foreach (var (index, item) in _equipmentInStorage.Index().ToArray())
        {
            if (!string.IsNullOrEmpty(item.InstanceID))
                continue;
            check.Report($"{nameof(_equipmentInStorage)}[{index}]", $"'{item.StatsID}' has no id", "it is given one");
            renewed.Add(_equipmentInStorage[index] = new EquipmentInstance(item.Stats));
        }

        foreach (var (slot, worn) in ActiveEquipment)
        {
            var member = $"{nameof(_activeEquipment)}[{slot}]";

            // It is still worn, as the item of its kind that lost its id where it is owned.
            var item = worn;
            if (!_equipmentInStorage.Contains(worn) && renewed.Find(owned => owned.StatsID == worn.StatsID) is { } same)
            {
                renewed.Remove(same);
                _activeEquipment[slot] = item = same;
            }

            if (!item.IsValid())
                check.ReportByContent(member, $"names the unknown item '{item.StatsID}'", "the slot is empty");
            else if (!_equipmentInStorage.Contains(item))
                check.Report(member, $"is '{item.StatsID}', which is not owned", "the slot is empty");
            else if (item.Stats.Type != slot)
                check.ReportByContent(
                    member,
                    $"is '{item.StatsID}', which belongs to another slot",
                    "the slot is empty"
                );
            else
                continue;

            _activeEquipment.Remove(slot);
        }
    }

    private static EquipmentStats CraftResultOf(IReadOnlyList<EquipmentInstance> items)
    {
        if (items.Count != ItemsPerMerge)
            throw new ArgumentException($"Unable to merge {items.Count} objects. The numbder of objects must be 3");

        var kind = items[0].Stats;
        if (items.Any(item => item.StatsID != kind.ID))
            throw new ArgumentException("All objects must have same stats id");

        return kind.CraftResult ?? throw new ArgumentException($"{kind.ID} does not merge into anything");
    }
}
