/*
 * Adds, wears and removes equipment by the id typed in Input, and sets the upgrade level of a
 * slot. Changes go to the saved equipment data through Storage, or to the upgrader for slot
 * levels. The methods then raise a change for the text that depends on them, so that the console
 * reads it again.
 */
using System.ComponentModel;
using Emberdelve.EquipmentSystem;
using Emberdelve.Settings;

namespace Emberdelve.DebugTools.Options;

public sealed partial class DebugOptions
{
    private const string Equipment = "Equipment";

    [Inject]
    private readonly GameState _progressState = null!;

    [Inject]
    private readonly EquipmentUpgradesData _equipmentUpgradesData = null!;

    [Inject]
    private readonly EquipmentUpgrader _equipmentUpgrader = null!;

    private string _stringInput = "";

    /// <summary>The id of the item that the buttons act on.</summary>
    [Category(Equipment)]
    public string Input
    {
        get => _stringInput;
        set
        {
            _stringInput = value;
            OnPropertyChanged(nameof(Input));
        }
    }

    /// <summary>
    /// The pattern covers both a missing and an empty table. Ordinal order by name keeps the lines
    /// in the same place between reads.
    /// </summary>
    [Category(Equipment)]
    public string SlotLevelInfo =>
        _equipmentUpgradesData.UpgradesLevels is { Count: > 0 } levels
            ? string.Concat(
                levels
                    .OrderBy(slot => $"{slot.Key}", StringComparer.Ordinal)
                    .Select(slot =>
                        $"{slot.Key}: {slot.Value}{(_equipmentUpgrader.IsMaxLevel(slot.Key) ? " (max)" : "")}\n"
                    )
            )
            : "нет улучшенных слотов";

    /// <summary>
    /// Read through the state each time, so it follows the data instance if that is replaced.
    /// </summary>
    private EquipmentStorage Storage => _progressState.DataInstance.equipmentData;

    [Category(Equipment)]
    public void ClearStorage()
    {
        Storage.Clear();
        OnPropertyChanged(nameof(DwarfStats));
    }

    [Category(Equipment)]
    public void AddEquipment()
    {
        // Makes a new instance on each press, so repeated presses add duplicates.
        Storage.AddEquipmentToStorage(new EquipmentInstance(EquipmentStats.ByID(Input)));
        OnPropertyChanged(nameof(DwarfStats));
    }

    [Category(Equipment)]
    public void AddAll()
    {
        foreach (var kind in EquipmentStats.GetAll())
            Storage.AddEquipmentToStorage(new EquipmentInstance(kind));
    }

    [Category(Equipment)]
    public void AddAndActiveEquipment()
    {
        // Adds the item only if none with this id is stored, so pressing again makes no second
        // copy. The first match is then worn.
        if (Storage.EquipmentInStorage.All(item => item.StatsID != Input))
            AddEquipment();

        Storage.ActiveEquipmentFromStorage(Storage.EquipmentInStorage.First(item => item.StatsID == Input));
        OnPropertyChanged(nameof(DwarfStats));
    }

    [Category(Equipment)]
    public void DeactiveEquipment()
    {
        // Works by slot type: whatever is worn in the slot of the Input item comes off, even if
        // its id differs.
        Storage.DeactiveEquipment(EquipmentStats.ByID(Input).Type);
        OnPropertyChanged(nameof(DwarfStats));
    }

    [Category(Equipment)]
    public void PrintEquipmentFromStorage()
    {
        Print("All Equipment: ", Storage.EquipmentInStorage, "No equipment found in storage");
        Print("Active Equipment: ", Storage.ActiveEquipment.Values, "No active equipment found");

        static void Print(string title, IEnumerable<EquipmentInstance> items, string whenEmpty) =>
            Say(items.Any() ? $"{title}\n{string.Concat(items.Select(item => $"{item.StatsID}\n"))}" : whenEmpty);
    }

    [Category(Equipment)]
    public void SlotLevelMax() => SetSlotLevel(cap => cap);

    [Category(Equipment)]
    public void SlotLevelOneBelowMax() => SetSlotLevel(cap => cap - 1);

    [Category(Equipment)]
    public void SlotLevelZero() => SetSlotLevel(_ => 0);

    /// <summary>
    /// Takes a function from the cap to the wanted level, since the cap is known only once the slot
    /// is found.
    /// </summary>
    private void SetSlotLevel(Func<int, int> levelUnder)
    {
        if (FindSlot() is not { } slot)
            return;

        var cap = _equipmentUpgrader.GetMaxUpgradeLevel(slot) - 1;
        // A maximum of 10 gives a cap of 9, so one below is 8. A maximum of 1 gives a cap of 0,
        // and the -1 asked for is raised to 0. The maximum must be at least 1, because Clamp
        // throws when its upper bound is below the lower.
        var level = Math.Clamp(levelUnder(cap), 0, cap);
        _equipmentUpgrader.DebugSetLevel(slot, level);
        Say($"{slot}: уровень слота {level} (потолок {cap}, IsMaxLevel={_equipmentUpgrader.IsMaxLevel(slot)})");
        OnPropertyChanged(nameof(SlotLevelInfo));
    }

    /// <summary>The slot of the item in <see cref="Input"/>, or while that is empty the first one that is filled.</summary>
    private EquipmentType? FindSlot()
    {
        // Worn items are used only while Input is empty; a typed id that doesn't exist ends in the
        // warning, not in a fallback.
        if (Input == "" && Storage.ActiveEquipment.Count > 0)
            return Storage.ActiveEquipment.Keys.First();

        if (EquipmentStats.Exists(Input))
            return EquipmentStats.ByID(Input).Type;

        Warn(
            Input == ""
                ? "Нет надетых предметов: укажи id предмета в Input или надень предмет"
                : $"Нет предмета с id {Input}"
        );
        return null;
    }
}
