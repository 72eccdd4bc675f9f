/*
 * Builds one tile for each configured offer, with the offer itself as a component on it, and puts
 * them on a shelf with the countdown and the refresh button. Equipment and resource offers start
 * without goods: the Initializer made here fills them when it is created as a component, which is
 * left to the shelf's owner. Providers carry the drawn item or resource to the picture, while
 * prices and amounts come from the config. Tile is the common last step, adding the sold mark, the
 * sound and the buy button.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Purchases.Shop;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>The shop's section of daily offers, and the initializer that fills them, which must live outside the shop.</summary>
public sealed class DailyOffersShelf
{
    private const float PictureSize = 190;

    public DailyOffersShelf(DailyOffersSettings settings)
    {
        // The offers are built first, because the initializer, the id list and the tile list are
        // all made from these arrays.
        var forAds = settings.AdsOffers.Select(AdsTile).ToArray();
        var resources = settings.ResourceOffers.Select(ResourceTile).ToArray();
        var items = settings.EquipmentOffers.Select(EquipmentTile).ToArray();
        Initializer = new DailyOffersInitializer(resources, items, settings.HoursToUpdate);
        FreeOffers = [.. forAds.Select(offer => offer.ID)];
        // The resources array keeps the order of settings.ResourceOffers, so the same index finds
        // an offer's config.
        EquipmentTiles =
        [
            .. resources.Where((_, index) => settings.ResourceOffers[index].NeedsEquipment).Select(offer => offer.Node),
            .. items.Select(offer => offer.Node),
        ];

        var refresher = new DailyOffersRefresher(Initializer);
        var timeLeft = Text(Lettering.Soft).Named("OffersTimeLeft").FillingWidth().Aligned(Anchor.Left);
        Widget = ShopCards
            .Shelf("offers.title", [.. forAds, .. resources, .. items])
            .Named("DailyOffers")
            .Holding(
                Row(
                        Spacing.Small,
                        Picture("ui/clock", Sizes.InlineIcon),
                        timeLeft,
                        DailyOffersRefreshButton.Build(refresher)
                    )
                    .FillingWidth()
            )
            .With(refresher)
            .With(new DailyOfferUpdateTimeLeft(timeLeft, Initializer));
    }

    public Widget Widget { get; }
    public DailyOffersInitializer Initializer { get; }

    /// <summary>The ids of the offers that cost only an ad, and so are worth a hint.</summary>
    public string[] FreeOffers { get; }

    /// <summary>What is of no use to a player who has no equipment yet.</summary>
    public Node[] EquipmentTiles { get; }

    private static DailyAdsOffer AdsTile(DailyAdsOfferConfig config)
    {
        // The resource is fixed by the config, so the picture is set outright and needs no
        // provider.
        var offer = new DailyAdsOffer(config);
        var button = Kit.AdButton(Translated(Lettering.Body, "offers.watch"));
        return Tile(
            offer,
            Tone.Ally,
            Amount(offer),
            Picture(ResourceIconRepository.IdOf(config.RewardType), PictureSize),
            button
        );
    }

    private static DailyResourceOffer ResourceTile(DailyCurrencyOfferConfig config)
    {
        // The offer writes the drawn type to this provider, and ResourceIcon is given the same
        // one; the picture starts blank.
        var resource = new ResourceProvider();
        var offer = new DailyResourceOffer(config, resource);
        var icon = Picture(Sprite.Blank, PictureSize).With(resource);
        return Tile(offer, Tone.Perk, Amount(offer), icon.With(new ResourceIcon(icon, resource)), PriceButton(offer));
    }

    private static DailyEquipmentOffer EquipmentTile(DailyEquipmentOfferConfig config)
    {
        // Shared by the offer, the name and the picture, so that they all refer to the same drawn
        // item.
        var item = new EquipmentInstanceProvider();
        var offer = new DailyEquipmentOffer(config, item);
        var name = ItemParts.Name(item, Lettering.Small).Wrapped().FillingWidth().Tall(Sizes.Icon);
        return Tile(offer, Tone.Quiet, name, ItemParts.Tile(item, PictureSize).With(item), PriceButton(offer));
    }

    /// <summary>The button is named "Offer" and the offer's id, such as "Offer item-1".</summary>
    private static T Tile<T>(T offer, Tone tone, Label title, INodeHolder picture, KitButton button)
        where T : DailyOfferBase
    {
        // Hidden at first and stacked with the button in one place; PurchaseDailyOfferButton is
        // given both.
        var sold = Row(Spacing.Tight, Picture("ui/check", Sizes.InlineIcon), Translated(Lettering.Small, "offers.sold"))
            .Hidden();
        var cue = new SoundCue("reward");
        // Purchased is raised at the end of Settle, so a refused purchase plays no sound.
        offer.Purchased += cue.Play;
        var foot = Stack(button.Named($"Offer {offer.ID}").AtLeast(0, Sizes.Touch + Skins.Lip).FillingWidth(), sold);
        return offer.On(
            ShopCards
                .Tile(tone, title, picture, foot)
                .Filling()
                .With(cue)
                .With(new PurchaseDailyOfferButton(offer, button, sold))
        );
    }

    /// <summary>
    /// Into hands out the label in the middle of the expression, because the caption needs the
    /// label it is attached to.
    /// </summary>
    private static Label Amount(DailyOfferBase offer) =>
        Text(Lettering.Heading).Into(out var amount).With(new DailyOfferRewardAmountCaption(offer, amount));

    /// <summary>
    /// The icon can be set once, as the config fixes the price's resource; the caption writes the
    /// amount.
    /// </summary>
    private static KitButton PriceButton(DailyOfferBase offer) =>
        Kit.PriceButton(ResourceIconRepository.IdOf(offer.PriceResourceType), Tone.Go)
            .Into(out var button)
            .With(new DailyOfferPriceCaption(offer, button.Label));
}
