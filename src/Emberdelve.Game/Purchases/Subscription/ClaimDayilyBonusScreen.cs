using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Offers;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Shows the gift while it is due. It has no close button, since nothing would open it again in this run.</summary>
public sealed class ClaimDayilyBonusScreen : ScaledAnimatedWindow
{
    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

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

    // The subscription can run out while the window waits, and nothing announces that.
    protected override void OnUpdate()
    {
        if (Active && !_bonuses.CanClaim)
            Hide();
    }
}
