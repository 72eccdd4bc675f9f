/*
 * Puts three faces into one button and shows the one that fits the refresher's state. A click goes
 * to Refresh, which itself decides between a free draw and an ad.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Refreshes the offers, and shows what the next refresh costs.</summary>
public sealed class DailyOffersRefreshButton(
    DailyOffersRefresher refresher,
    Button button,
    Node freeRefreshState,
    Node adsRefreshState,
    Node cantRefreshState
) : Component
{
    public static KitButton Build(DailyOffersRefresher refresher)
    {
        var (free, forAd, usedUp) = (
            Face("ui/refresh", "common.free"),
            Face("ui/ad", "offers.refresh"),
            Face("ui/lock", "offers.refresh")
        );
        var button = Kit.Button(Tone.Perk, free, forAd, usedUp).Named("RefreshOffers");
        return button.With(new DailyOffersRefreshButton(refresher, button, free, forAd, usedUp));

        static Widget Face(string icon, string term) =>
            Row(Spacing.Small, Picture(icon, Sizes.InlineIcon), Translated(Lettering.Body, term));
    }

    protected override void OnCreated() => button.Clicked += refresher.Refresh;

    protected override void OnLateUpdate()
    {
        // Read anew on each late update, since the refresher raises no event when its count
        // changes. With the default limits, a count of 0 shows the free face, 1 and 2 the ad face,
        // and 3 the locked one with the button disabled.
        freeRefreshState.SetActive(refresher.CanFreeRefresh);
        adsRefreshState.SetActive(!refresher.CanFreeRefresh && refresher.CanRefreshViaAds);
        cantRefreshState.SetActive(!refresher.CanRefreshViaAds);
        button.Interactable = refresher.CanRefreshViaAds;
    }
}
