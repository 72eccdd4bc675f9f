/*
 * Builds the shop section as a widget tree in the constructor: two cards side by side, and a strip
 * below for opening the silver box by ad. Each offer pairs a trader, which checks and takes the
 * payment, with an OpenButton that calls it, and a ButtonsSwitch picks which of two nodes is
 * shown. The key traders and the ad trader are also collected in FreeTraders, which is filled by
 * the time the constructor returns.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Hud.Counters;
using Emberdelve.Purchases.Shop;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using Emberdelve.Tutorials.Lobby;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.GameShop.LootBoxes.Trading;

/// <summary>The shop's section of boxes. Each opens for a key if there is one and else for diamonds.</summary>
public sealed class LootBoxShelf
{
    private const float PictureSize = 260;
    private const float CardHeight = 690;

    public LootBoxShelf()
    {
        var (silver, golden) = (Assets.Get<LootBoxConfig>("Silver"), Assets.Get<LootBoxConfig>("Golden"));
        Widget = Column(
                Spacing.Small,
                Kit.Header("boxes.title"),
                Row(Spacing.Small, Card(silver, Tone.Ally), Card(golden, Tone.Gold)).FillingWidth(),
                AdStrip(silver)
            )
            .Named("Boxes")
            .FillingWidth();
    }

    public Widget Widget { get; }

    /// <summary>The traders that cost the player no diamonds, and so are worth a hint.</summary>
    public List<TraderBase> FreeTraders { get; } = [];

    private Widget Card(LootBoxConfig box, Tone tone)
    {
        // Both buttons open the same box and differ in their trader's price: the box's own key
        // price here, DiamondPrice in diamonds below.
        var forKey = new CurrencyTrader(box);
        var keyButton = PayButton(forKey, Tone.Go).Named($"Open{box.ID}").Holding(Kit.Badge());
        var diamondButton = PayButton(new CurrencyTrader(box, (ResourceType.Diamond, box.DiamondPrice)), Tone.Perk)
            .Named($"Buy{box.ID}");
        FreeTraders.Add(forKey);
        if (box.ID == OpenLootBoxTutorial.lootBoxId)
            keyButton.With(new TutorialObject(TutorialObjectID.OpenLootBoxButton));

        // The switch at the end asks the key trader, so the diamond button takes the key button's
        // place while the key price cannot be paid. Its own trader may refuse as well, and then it
        // is shown but not interactive.
        return Column(
                Spacing.Small,
                Translated(Lettering.Heading, box.TitleTerm),
                Box(PictureSize, PictureSize, Kit.Rays(PictureSize * 1.6f), Picture(box.ClosedImage, PictureSize)),
                Odds(box),
                ResourceDisplay.Build(box.ResourceType),
                keyButton,
                diamondButton
            )
            .Padded(Spacing.Small)
            .FillingWidth()
            .Tall(CardHeight)
            .Backed(tone.Tile)
            .With(new ButtonsSwitch(keyButton.Node.Get<OpenButton>(), keyButton.Node, diamondButton.Node));
    }

    private Widget AdStrip(LootBoxConfig box)
    {
        var trader = new AdsTrader(box);
        var button = Kit.AdButton("boxes.open").Named($"Watch{box.ID}");
        // The opener is kept in a variable because the switch below reads its trader to choose
        // between the button and the clock.
        var opener = new OpenButton(trader, button).On(button.With(trader));
        var taken = Picture("ui/clock", Sizes.Icon);
        FreeTraders.Add(trader);
        return ShopCards
            .Strip(
                Tone.Perk,
                box.ClosedImage.Id,
                "boxes.for-ad",
                ShopCards.Note("boxes.for-ad.note"),
                Stack(button, taken)
            )
            .With(new ButtonsSwitch(opener, button.Node, taken.Node));
    }

    /// <summary>
    /// Icon and label come from the trader's resolved Price, so the button shows what its trader
    /// will take.
    /// </summary>
    private static KitButton PayButton(CurrencyTrader trader, Tone tone)
    {
        var button = Kit.PriceButton(ResourceIconRepository.IdOf(trader.Price.Resource), tone).FillingWidth();
        button.Label.Text = trader.Price.Amount.ShortenNumber();
        return button.With(trader).With(new OpenButton(trader, button));
    }

    /// <summary>The share of each rarity, on a capsule of its colour.</summary>
    private static Widget Odds(LootBoxConfig box)
    {
        // A share is the rarity's count over the deck's total: counts of 7, 2 and 1 give 70%, 20%
        // and 10%. LootBoxConfig requires a total above 0 on loading, so the division holds.
        var deck = box.RarityDropTable.DeckAmount;
        return Row(
            Spacing.Tight,
            [
                .. deck.Select(cards =>
                    Kit.Tag(
                        ItemLooks.RarityTones[cards.Key],
                        Text(Lettering.Small, $"{100f * cards.Value / deck.Values.Sum():0}%")
                    )
                ),
            ]
        );
    }
}
