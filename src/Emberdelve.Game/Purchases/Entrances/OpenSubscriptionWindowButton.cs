/*
 * Builds a button whose target window is named by the base class's type argument, so Build
 * supplies just the look and caption.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Theme;

namespace Emberdelve.Purchases.Entrances;

/// <summary>Opens the subscription's proposal.</summary>
public sealed class OpenSubscriptionWindowButton : BaseOpenPurchaseScreenButton<SubscriptionProposalScreen>
{
    public static OpenSubscriptionWindowButton Build() =>
        new OpenSubscriptionWindowButton().On(Kit.Button("subscription.view", Tone.Ally));
}
