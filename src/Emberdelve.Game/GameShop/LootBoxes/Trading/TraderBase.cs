using Emberdelve.EquipmentSystem;
using Emberdelve.Windows;

namespace Emberdelve.GameShop.LootBoxes.Trading;

/// <summary>One way of paying for a box. What comes out goes to the storage and is shown in the result window.</summary>
public abstract class TraderBase(LootBoxConfig linkedLootBox) : Component
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    [Inject]
    private readonly WindowDispatcher _windows = null!;

    public LootBox LootBox => Boxes.LootBoxByID[linkedLootBox.ID];
    public bool IsAvailable => GetPaymentException() is null;

    [field: Inject]
    protected LootBoxData Boxes { get; } = null!;

    /// <returns>Why the box cannot be opened now; null when it can.</returns>
    public abstract Exception? GetPaymentException();

    /// <summary>Opens the box without asking whether it may be.</summary>
    public abstract void ForceOpen();

    public void Open()
    {
        if (GetPaymentException() is { } refusal)
            throw refusal;
        ForceOpen();
    }

    protected void Deliver(EquipmentInstance item)
    {
        _storage.AddEquipmentToStorage(item);
        if (!_windows.TryGet<LootBoxResultScreen>(out var window))
            return;

        window.EquipmentProvider.Value = item;
        window.LootBoxProvider.Value = LootBox;
        _windows.Open(window);
    }
}
