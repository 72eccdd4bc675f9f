using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Offers;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Shows the gift that is due. Only claiming closes it, since nothing would open it again in this run.</summary>
public sealed class ClaimDayilyBonusScreen : ScaledAnimatedWindow
{
    public static ClaimDayilyBonusScreen Build() =>
        Mount(
                new ClaimDayilyBonusScreen(),
                Kit.Panel(
                        "daily-bonus.title",
                        OfferParts.Hero("ui/gift"),
                        Kit.Well(Row(Spacing.Normal).With(new BonusRewardItemsFactory())),
                        OfferParts.Paragraph("daily-bonus.text"),
                        Kit.Button("daily-bonus.claim", Tone.Go)
                            .Wide(OfferParts.ButtonWidth)
                            .Into(out var claim)
                            .With(new SoundCue("reward"))
                            .With(new ClaimDailyBonusButton(claim))
                    )
                    .WithoutClose()
            )
            .Set(window => window.hideButtons.Add(claim));
}
