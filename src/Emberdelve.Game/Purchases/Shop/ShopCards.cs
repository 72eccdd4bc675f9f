/*
 * Makes the shop's cards and ties the purchase buttons of one-time products to the card around
 * them. Tile and Strip are the two general shapes, and Shelf arranges tiles under a header. The
 * lasting products go through Lasting and the starter pack builds its own banner, but both finish
 * in HiddenOnceOwned. That sets the Section and Hide values by which PurchasesScreen later hides a
 * whole card. The subscription card swaps between two versions instead.
 */
using Corvane.IAP;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Purchases.Offers;
using Emberdelve.Purchases.Switches;
using Emberdelve.Settings;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Shop;

/// <summary>The cards that the shop's sections are built from.</summary>
public static class ShopCards
{
    private const int ShelfColumns = 3;
    private const float BannerPicture = 250;

    /// <summary>
    /// Shelf gives this size to its grid and Tile gives it to the card, so both must keep using the
    /// same value. Three columns take 876 in width before the gaps.
    /// </summary>
    private static readonly Vector2 TileSize = new(292, 450);

    /// <summary>
    /// The order is the order on the shelf, where six packs fill two rows. The name completes a
    /// picture path, as in "products/gems-small".
    /// </summary>
    private static readonly (ShopProductNames Product, string Name)[] Gems =
    [
        (ShopProductNames.SmallGemsPack, "gems-small"),
        (ShopProductNames.MediumGemsPack, "gems-medium"),
        (ShopProductNames.BigGemsPack, "gems-big"),
        (ShopProductNames.HugeGemsPack, "gems-huge"),
        (ShopProductNames.PremiumGemsPack, "gems-premium"),
        (ShopProductNames.LegendaryGemsPack, "gems-legendary"),
    ];

    /// <summary>A titled section of <see cref="Tile"/>s, three to a row.</summary>
    public static Widget Shelf(string titleTerm, IEnumerable<INodeHolder> tiles) =>
        Column(Spacing.Small, Kit.Header(titleTerm), Grid(ShelfColumns, TileSize, Spacing.Small, [.. tiles]))
            .FillingWidth();

    /// <summary>An upright card: an amount, a picture, and the button that buys it.</summary>
    public static Widget Tile(Tone tone, Label amount, INodeHolder picture, INodeHolder button) =>
        Column(
                Spacing.None,
                Kit.Glow(TileSize.X, tone.Light),
                amount,
                Spacer(),
                picture,
                Spacer(),
                button.AtLeast(0, Sizes.Touch + Skins.Lip).FillingWidth()
            )
            .Padded(Spacing.Small)
            .Backed(tone.Tile)
            .Sized(TileSize.X, TileSize.Y);

    /// <summary>A card across the shop: an icon, a title over a line of text, and a button.</summary>
    public static Widget Strip(Tone tone, string icon, string titleTerm, INodeHolder note, INodeHolder button) =>
        Kit.Card(
            Kit.Tile(tone, Picture(icon, Sizes.Tile)),
            Column(Spacing.Tight, Translated(Lettering.CardTitle, titleTerm), note).Aligned(Anchor.Left).FillingWidth(),
            button
        );

    public static Label Note(string term) =>
        Translated(Lettering.CardNote, term).Wrapped().FillingWidth().Aligned(Anchor.Left);

    /// <summary>
    /// The query is lazy, so each pass over it would build a new set of buttons. Shelf spreads it
    /// into a list once, and a caller that needs the tiles twice should keep such a list.
    /// </summary>
    public static IEnumerable<Widget> GemPacks() =>
        Gems.Select(pack =>
        {
            // The button comes first because the tile also shows the button's own amount label,
            // which keeps the amount and the product together.
            var button = BasePurchaseButton.Build<PurchaseDiamondsButton>(pack.Product);
            return Tile(
                Tone.Ally,
                button.RewardAmountText,
                Picture($"products/{pack.Name}", Sizes.MenuButton + Spacing.Small),
                button
            );
        });

    public static Widget StarterPack()
    {
        var button = BasePurchaseButton.Build<PurchaseStarterPackButton>(ShopProductNames.StarterPack);
        // The rewards are read from the purchase handler's own config, so the card follows a
        // change made there.
        var contents = Assets.Get<GameSettings>().PurchaseStartedPackPurchaseHandlerConfig.Contents();
        const float Size = Sizes.ButtonHeight;
        // The rays are 1.4 times the picture, 350 against a box of 250, so they reach out past it.
        // The no-ads tile is added by hand behind the rewards, at the same size, since this pack
        // also turns ads off.
        var banner = Row(
            Spacing.Normal,
            Box(
                BannerPicture,
                BannerPicture,
                Kit.Rays(BannerPicture * 1.4f),
                Picture("products/starter-pack", BannerPicture)
            ),
            Column(
                    Spacing.Normal,
                    Translated(Lettering.Heading, "product.starter-pack.title"),
                    OfferParts
                        .Rewards(contents, Size)
                        .Holding(Kit.Tile(Tone.Quiet, Picture("products/no-ads", Size), Size)),
                    button.FillingWidth()
                )
                .FillingWidth()
        );
        // Unlike in Lasting, no replacing products are set here.
        return HiddenOnceOwned(banner.Padded(Spacing.Normal).Backed(Tone.Gold.Tile).FillingWidth(), button);
    }

    /// <summary>
    /// Owning the boost or the bundle with no-ads hides this card. The starter pack is not in the
    /// list, so buying it leaves the boost on sale.
    /// </summary>
    public static Widget Boost() =>
        Lasting<PurchaseBoostButton>(ShopProductNames.Boost, "boost", Tone.Ally, out _, ShopProductNames.BoostAndNoAds);

    /// <summary>
    /// Both products listed here turn ads off as well, so owning either leaves nothing for this
    /// card to sell.
    /// </summary>
    public static Widget NoAds() =>
        Lasting<PurchaseNoAdsButton>(
            ShopProductNames.NoAds,
            "no-ads",
            Tone.Gold,
            out _,
            ShopProductNames.BoostAndNoAds,
            ShopProductNames.StarterPack
        );

    /// <summary>
    /// Owning even one of the listed products hides the bundle, so a player with only the boost is
    /// offered no-ads on its own card instead.
    /// </summary>
    public static Widget BoostAndNoAds(out BasePurchaseButton button) =>
        Lasting<PurchaseBoostAndNoAdsButton>(
            ShopProductNames.BoostAndNoAds,
            "boost-and-no-ads",
            Tone.Perk,
            out button,
            ShopProductNames.Boost,
            ShopProductNames.NoAds,
            ShopProductNames.StarterPack
        );

    /// <summary>
    /// Both versions are built at once and share one place in a stack. The switch takes them as two
    /// opposing lists, so the order of its arguments decides which one is seen. This card does not
    /// pass through HiddenOnceOwned, as it has something to show a subscriber too.
    /// </summary>
    public static Widget Subscription()
    {
        var offer = Pass("product.subscription.description", OpenSubscriptionWindowButton.Build());
        var running = Pass("subscription.running", Picture("ui/check", Sizes.Icon));
        return Stack(offer, running).FillingWidth().With(new IsBoostActiveSwitch([running], [offer]));

        static Widget Pass(string noteTerm, INodeHolder end) =>
            Strip(Tone.Go, "products/subscription", "product.subscription.title", Note(noteTerm), end);
    }

    /// <summary>
    /// One name yields three keys: "boost" gives the picture "products/boost" and the texts
    /// "product.boost.title" and "product.boost.description". A new product needs all three. The
    /// products in replacedBy hide the card just as its own product does.
    /// </summary>
    private static Widget Lasting<T>(
        ShopProductNames product,
        string name,
        Tone tone,
        out BasePurchaseButton button,
        params ShopProductNames[] replacedBy
    )
        where T : BasePurchaseButton, new()
    {
        button = BasePurchaseButton.Build<T>(product);
        button.DisableIfPurchased = replacedBy;
        return HiddenOnceOwned(
            Strip(tone, $"products/{name}", $"product.{name}.title", Note($"product.{name}.description"), button),
            button
        );
    }

    /// <summary>
    /// PurchasesScreen visits only buttons with Hide set, and switches their Section. Setting the
    /// card as the section makes the whole card go, not just its button.
    /// </summary>
    private static Widget HiddenOnceOwned(Widget card, BasePurchaseButton button)
    {
        (button.Section, button.Hide) = (card, true);
        return card;
    }
}
