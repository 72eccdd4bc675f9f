/*
 * Drives the perk window by clicks, as a player would, and checks picking, refreshing for diamonds
 * or an ad, and the notice of a perk at work. Open prepares a save with claims and diamonds,
 * starts the level and opens the window; Offer and Shown then read from the scene what is running
 * at that moment. Time stands still while the window is open, so Time.Scale tells whether play has
 * resumed.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Game.Tests.Purchases;
using Emberdelve.Map;
using Emberdelve.Perks;
using Emberdelve.Perks.Cards;
using Emberdelve.Perks.Effects;
using Emberdelve.Perks.Window;
using Emberdelve.Purchases.Offers;
using Emberdelve.Windows;
using static Emberdelve.Wallet.ResourceType;

namespace Emberdelve.Game.Tests.Perks;

public sealed class PerksScreenTests
{
    /// <summary>
    /// Each read makes a new array, so an offer kept in a variable stays as it was when the cards
    /// change.
    /// </summary>
    private static PerkItemData[] Offer => [.. Shown<PerkCardView>().Select(card => card.Data)];

    [Fact]
    public void Picking_goes_on_until_the_claims_are_spent_and_then_nothing_more_is_offered()
    {
        using var game = Open(claims: 2, diamonds: 9);
        var activator = game.Get<PerkActivator>();
        var before = Offer;

        game.Click("PerkCard").Run(1);
        // Exactly one card of the earlier offer may match its perk's state, so a single click must
        // not take two.
        Assert.Single(before, card => card.Match(game.Get<PerkProvider>().GetPerk(card.PerkType)));
        Assert.Equal(activator.Candidates, Offer);
        Assert.Equal(0, Time.Scale);

        game.Click("PerkCard").Run(1);
        Assert.Equal((0, 2, 1), (activator.ClaimAttempts, activator.ClaimedCount, Time.Scale));

        // Calls the refresh directly, with no cards left to offer. It must neither bring any nor
        // take diamonds, so all 9 remain.
        game.Click("Perks").Until("perks.none").Get<PerksScreen>().HandleRefreshPerksForDiamonds();
        Assert.Empty(Offer);
        Assert.NotEmpty(Shown<PerkIconView>());
        Assert.Equal(9, game.Has(Diamond));
    }

    [Fact]
    public void Three_refreshes_cost_six_diamonds_and_a_pick_starts_the_prices_over()
    {
        using var game = Open(claims: 2, diamonds: 7);
        var saved = game.Get<PerkActivator>().Candidates;

        game.Click("RefreshForDiamonds").Click("RefreshForDiamonds").Click("RefreshForDiamonds").Run(1);
        var refreshed = Offer;
        // Three refreshes take 6 of the 7 diamonds, and no fourth is offered until a card is
        // picked.
        Assert.Equal(1, game.Has(Diamond));
        Assert.False(Sight.Sees("RefreshForDiamonds"));

        game.Click("Close").Run(1).Click("Perks").Run(1);
        Assert.Equal(refreshed, Offer);
        Assert.Equal(saved, game.Get<PerkActivator>().Candidates);

        // The pick brings the price back to 1: the first click takes the last diamond, and the
        // second cannot be paid and opens the purchase screen.
        game.Click("PerkCard").Run(1).Click("RefreshForDiamonds").Click("RefreshForDiamonds");
        Assert.Equal(0, game.Has(Diamond));
        Assert.True(game.Get<WindowDispatcher>().IsOpen<PurchaseMissingDiamondsScreen>());

        game.Run(1).Click("Close").Run(1);
        // Closing the purchase screen returns to the perk window with its cards, so time is still
        // stopped.
        Assert.Equal((3, 0), (Offer.Length, Time.Scale));
    }

    [Fact]
    public void An_ad_refreshes_once_for_each_pick()
    {
        using var game = Open(claims: 2, diamonds: 0);

        game.Click("RefreshForAd").Until("Countdown").RunUntil(() => !Sight.Sees("Countdown")).Run(1);
        Assert.False(Sight.Sees("RefreshForAd"));

        game.Click("PerkCard").Until("RefreshForAd", seconds: 1);
    }

    [Fact]
    public void A_perk_that_works_on_a_whole_crowd_is_named_once_and_fades()
    {
        using var game = Customer.Boot().StartLevel();

        // A hundred separate nodes stand for the crowd, and a single notice must serve them all.
        for (var dwarf = 0; dwarf < 100; dwarf++)
            ParticlePlayer.Instance.PlayPerkParticle(new Node("Dwarf"), PerkType.DwarfArmor);

        Assert.Single(Shown<PerkParticle>());
        game.Run(1);
        Assert.Empty(Shown<PerkParticle>());
    }

    private static TestGame Open(int claims, int diamonds) =>
        TestGame
            .Boot(
                Saves.AtLevel(6, save => save.Give(Diamond, diamonds).Progress.perkActivatorData.claimAttempts = claims)
            )
            .StartLevel()
            .Click("Perks")
            .Run(1);

    /// <summary>
    /// Filters by IsRunning because hidden or finished views may still be in the scene. The query
    /// is lazy and looks again each time it is enumerated.
    /// </summary>
    private static IEnumerable<T> Shown<T>()
        where T : Component => SceneDirector.Current.Root.FindAllInChildren<T>().Where(view => view.IsRunning);
}
