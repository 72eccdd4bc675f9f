/*
 * Builds a quiet button that leads to the payment explanation; the base class's type argument
 * decides which window that is.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Offers;
using Emberdelve.Theme;

namespace Emberdelve.Purchases.Entrances;

/// <summary>Opens the explanation of direct payments.</summary>
public sealed class OpenYooKassaInfoButton : BaseOpenPurchaseScreenButton<YooKassaInfoWindow>
{
    public static OpenYooKassaInfoButton Build() =>
        new OpenYooKassaInfoButton().On(Kit.Button("payment-info.title", Tone.Quiet));
}
