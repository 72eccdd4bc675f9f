/*
 * Builds the widgets of the publisher's ad once, for the behaviour in the other half of the class
 * to switch on and off. The constructor makes a hidden pair of layouts for each promoted
 * application, and Build then puts them all on one page with the timer and the close button.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Corvane.Ruruzo;

public sealed partial class LocalAd
{
    private const int SortingOrder = 9200;

    private static LocalAd Build(LocalAdTemplate template)
    {
        var ad = new LocalAd(template);
        var pictures = ad.ads.SelectMany(entry => new[] { entry.verticalObj, entry.horizontalObj });
        var corner = Stack(Text(Lettering.Title).Into(out ad.timerText), ad.closeAdButton = Kit.CloseButton());
        var page = Kit.Page(
            "Page",
            Layer("Promotion", [.. pictures]).Clickable(out var promotion),
            corner.Sized(Sizes.Touch).At(Anchor.TopRight, -Spacing.Wide, -Spacing.Wide)
        );
        promotion.Clicked += ad.GoToUrl;
        ad.closeAdButton.Clicked += ad.Hide;

        // The whole screen starts hidden and is kept across scenes, so ShowNext can use it again
        // at each show.
        SceneDirector.AddPersistent(ad.On(ScreenCanvas(nameof(LocalAd), SortingOrder, page)).Hidden().Node);
        return ad;
    }

    private static Ads BuildEntry(LocalAdTemplate.Promoted app)
    {
        // The column serves upright screens and the row wide ones; ActivateAd reveals one of them.
        return new Ads(
            app,
            Column(Spacing.Section, Art(Sizes.Hero * 1.5f), Words(Sizes.PanelWidth)).Hidden(),
            Row(Spacing.Wide, Art(Sizes.Hero), Words(Sizes.Hero * 1.5f)).Hidden()
        );

        Widget Art(float size) => Box(size, size, Kit.Rays(2 * size), Picture(app.picture, size));

        Widget Words(float width) =>
            Column(
                    Spacing.Normal,
                    Translated(Lettering.Hero, app.title).FillingWidth(),
                    Translated(Lettering.Soft, app.slogan).Wrapped().FillingWidth()
                )
                .Wide(width);
    }
}
