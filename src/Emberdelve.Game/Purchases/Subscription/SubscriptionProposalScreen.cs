/*
 * Builds the window that sells the bonus subscription, which SubscriptionProposalScreenOpener
 * opens unasked. Build puts two alternative blocks in one panel, a welcome gift and a welcome-back
 * text, and leaves the choice between them to a switch on the subscription count.
 */
using Corvane.IAP;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Offers;
using Emberdelve.Purchases.Switches;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Offers the bonus subscription.</summary>
public sealed class SubscriptionProposalScreen : ScaledAnimatedWindow
{
    public static SubscriptionProposalScreen Build()
    {
        // This is the bonus that EveryDayBonusSystem grants while the instant one is unclaimed, so
        // the window shows what the first claim gives.
        var instantBonus = Assets.Get<GameSettings>().EveryDayBonusConfig.InstantBonus;
        var welcomeGift = Kit.Well(
            Translated(Lettering.Body, "subscription.instant"),
            OfferParts.Rewards(instantBonus.ResourceAmounts)
        );
        // Both blocks are kept in variables because the switch at the end must act on the same
        // widgets that the panel holds. The gift is entered for a count of 0, and this text is
        // passed as the alternative.
        var welcomeBack = OfferParts.Paragraph("subscription.welcome-back");
        return Mount(
                new SubscriptionProposalScreen(),
                Kit.Panel(
                    "product.subscription.title",
                    OfferParts.Hero("products/subscription"),
                    Kit.Well(
                        OfferParts.Benefit("ui/gift", "subscription.daily"),
                        OfferParts.Benefit("products/no-ads", "subscription.no-ads")
                    ),
                    welcomeGift,
                    welcomeBack,
                    BasePurchaseButton
                        .Build<SubscriptionButton>(ShopProductNames.BonusesSubscription)
                        .Wide(OfferParts.ButtonWidth),
                    Text(Lettering.Soft)
                        .Wrapped()
                        .FillingWidth()
                        .With(new StorePriceLocalizationParam(StorePriceLocalizationParam.SubscriptionTerms))
                )
            )
            .With(new SubsciptionCountSwitch(new() { [0] = welcomeGift }, welcomeBack.Node));
    }
}
