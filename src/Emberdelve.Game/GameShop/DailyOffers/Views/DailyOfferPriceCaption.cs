/*
 * Sets the label when the component is enabled, with the price shortened; it follows no later
 * change.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Writes an offer's price.</summary>
public sealed class DailyOfferPriceCaption(DailyOfferBase offer, Label caption) : Component
{
    protected override void OnEnabled() => caption.Text = offer.PriceAmount.ShortenNumber();
}
