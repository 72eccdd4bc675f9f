/*
 * Polls storage and upgrader on enabling and on every update, so it needs no subscription to
 * either.
 */
namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Marks a button while there is a merge or an upgrade to be made behind it.</summary>
public sealed class EquipmentIndicator(Node indicator) : Component
{
    private static readonly EquipmentType[] Slots = Enum.GetValues<EquipmentType>();

    [Inject]
    private readonly EquipmentStorage _storage = null!;

    [Inject]
    private readonly EquipmentUpgrader _upgrader = null!;

    public bool ShowOnlyMerge { get; init; }
    public bool ShowOnlyUpgrade { get; init; }

    /// <summary>
    /// Copies count together when their Stats are equal, and a kind without a CraftResult is passed
    /// over however many are owned.
    /// </summary>
    private bool CanMerge =>
        _storage
            .EquipmentInStorage.CountBy(item => item.Stats)
            .Any(kind => kind is { Key.CraftResult: not null, Value: >= EquipmentStorage.ItemsPerMerge });

    protected override void OnEnabled() => OnUpdate();

    /// <summary>
    /// Each flag silences the other check, so setting both keeps the indicator off.
    /// </summary>
    protected override void OnUpdate() =>
        indicator.SetActive((!ShowOnlyUpgrade && CanMerge) || (!ShowOnlyMerge && Slots.Any(_upgrader.CanUpgrade)));
}
