/*
 * Keeps the drawn item in a provider and, under the offer's id, in the saved record; buying adds
 * that item to the equipment storage through Settle.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.EquipmentSystem;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>Sells the item that was drawn for it.</summary>
public sealed class DailyEquipmentOffer(DailyEquipmentOfferConfig config, EquipmentInstanceProvider linkedProvider)
    : DailyOfferBase(config.ID)
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    public override float PriceAmount => config.PriceAmount;
    public override ResourceType PriceResourceType => config.PriceResourceType;
    public override float RewardAmount => 0;
    public IReadOnlyReactiveField<EquipmentInstance?> RewardField => linkedProvider.ValueField;
    public EquipmentInstance Reward =>
        RewardField.Value ?? throw new InvalidOperationException($"{ID} has no item yet.");

    /// <summary>
    /// Writes the record and the provider together, so that a restart can restore the same item. It
    /// must run before Reward is read, which throws while the provider is empty.
    /// </summary>
    public void Initialize(EquipmentInstance item) =>
        linkedProvider.Value = Record.GeneratedEquipmentInstancesToSell[ID] = item;

    public override void ForcePurchase() => Settle(() => _storage.AddEquipmentToStorage(Reward));
}
