using Emberdelve.Core;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Writes how much an offer gives.</summary>
/// <param name="format">A term whose text holds "{count}"; without a text, the bare number is shown.</param>
public sealed class DailyOfferRewardAmountCaption(DailyOfferBase offer, Label caption, string format) : Component
{
    protected override void OnEnabled()
    {
        var count = offer.RewardAmount.ShortenNumber();
        caption.Follow(() => Translations.Has(format) ? Translations.Get(format, ("count", count)) : count);
    }
}
