/*
 * Lays out the free-diamonds card and connects its changing parts to the component. Build creates
 * the component first, fills its fields through out parameters while the widgets are made, and
 * last puts it on the card. The rest of the class shows, hides and rewrites these parts, so an
 * instance has to come from Build.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Shop;

public sealed partial class GetDiamondsForAdButton
{
    /// <summary>
    /// The gift note and the button's take label, which ShowTakes switches together: seen while the
    /// next take is free, hidden after it.
    /// </summary>
    private readonly List<Node> _freeWidgets = [];

    private KitButton _button = null!;
    private CanvasGroup _buttonGroup = null!;
    private Widget _adWidget = null!;
    private Label _adDescription = null!;
    private Label _availableGetAmountText = null!;
    private Label _remainingTime = null!;
    private Label _inButtonRemainingTime = null!;
    private Label _indicator = null!;

    public static GetDiamondsForAdButton Build()
    {
        var offer = new GetDiamondsForAdButton();
        // Every variant of the card is built here at once, and ShowTakes picks what is seen; the
        // button holds the free label, the ad row and a countdown side by side.
        var card = Kit.Card(
            Kit.Reward(ResourceIconRepository.IdOf(ResourceType.Diamond), Tone.Ally)
                .Set(tile => tile.Label.Text = $"{DiamondsRewardAmount}"),
            Column(
                    Spacing.Tight,
                    Translated(Lettering.CardTitle, "free-diamonds.title"),
                    ShopCards.Note("free-diamonds.gift").Into(out var freeDescription),
                    ShopCards.Note("free-diamonds.for-ad").Into(out offer._adDescription),
                    Text(Lettering.CardBody).Into(out offer._remainingTime)
                )
                .Aligned(Anchor.Left)
                .FillingWidth(),
            Kit.Button(
                    Tone.Perk,
                    Translated(Lettering.Body, "free-diamonds.take").Into(out var free),
                    Row(
                            Spacing.Small,
                            Picture("ui/ad", Sizes.Icon),
                            Text(Lettering.Heading).Into(out offer._availableGetAmountText)
                        )
                        .Into(out offer._adWidget),
                    Text(Lettering.Body).Into(out offer._inButtonRemainingTime),
                    Kit.Badge().Into(out offer._indicator)
                )
                .Named("FreeDiamonds")
                .With(new TutorialObject(TutorialObjectID.TakeFreeDiamondsButton))
                .Grouped(out offer._buttonGroup)
                .Into(out offer._button)
        );
        offer._freeWidgets.AddRange(free.Node, freeDescription.Node);
        return offer.On(card);
    }
}
