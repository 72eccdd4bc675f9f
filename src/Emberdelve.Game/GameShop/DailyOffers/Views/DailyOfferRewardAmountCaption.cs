using Emberdelve.Core;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Writes how much an offer gives; without a text for it, the bare number.</summary>
public sealed class DailyOfferRewardAmountCaption(DailyOfferBase offer, Label caption) : Component
{
    private static readonly Phrase Amount = new("offers.amount", "count");

    protected override void OnEnabled()
    {
        var count = offer.RewardAmount.ShortenNumber();
        caption.Follow(() => Translations.Has(Amount.Term) ? Amount.Get(count) : count);
    }
}
