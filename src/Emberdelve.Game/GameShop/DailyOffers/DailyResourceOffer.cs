/*
 * Keeps the drawn type in a provider and, under the offer's id, in the saved record; the amount
 * and the price come fixed from the config.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.GameShop.DailyOffers.Views;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>Sells the resource that was drawn for it.</summary>
public sealed class DailyResourceOffer(DailyCurrencyOfferConfig config, ResourceProvider resourceProvider)
    : DailyOfferBase(config.ID)
{
    public override float PriceAmount => config.PriceAmount;
    public override ResourceType PriceResourceType => config.PriceResourceType;
    public override float RewardAmount => config.RewardAmount;
    public IReadOnlyList<ResourceType> PossibleResources => config.PossibleResources;
    public IReadOnlyReactiveField<ResourceType> RewardTypeField => resourceProvider.ValueField;
    public ResourceType RewardType => RewardTypeField.Value;

    /// <summary>
    /// Sets the record and the provider to the same type. It must come before a purchase, which
    /// pays out whatever RewardType holds.
    /// </summary>
    public void Initialize(ResourceType type) =>
        resourceProvider.Value = Record.GeneratedResourceTypesToSell[ID] = type;

    public override void ForcePurchase() => Settle(() => Wallet.AddPersistentResource(RewardType, RewardAmount));
}
