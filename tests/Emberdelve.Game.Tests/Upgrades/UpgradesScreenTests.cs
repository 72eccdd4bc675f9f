/*
 * Drives the upgrades screen by clicks, as a player would, and checks prices, levels, labels, the
 * ad offer and the button that opens it. Most tests enter through Open, which starts a level with
 * a chosen amount of redstone and opens the screen. Balances are then set directly on the wallet
 * to land exactly on a boundary. TextsOf reads the visible labels of one upgrade's row.
 */
using Emberdelve.Core;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.UI;
using Emberdelve.Game.Tests.Purchases;
using Emberdelve.Upgrades;
using Emberdelve.Upgrades.Window;
using Emberdelve.Wallet;
using static Emberdelve.Upgrades.UpgradeType;

namespace Emberdelve.Game.Tests.Upgrades;

public sealed class UpgradesScreenTests
{
    [Fact]
    public void Buying_pays_the_price_and_raises_the_level_while_the_game_stands_still()
    {
        using var game = Open(redstone: 0);
        var damage = game.Get<UpgradesRegistry>().GetUpgrade(DwarfDamage);
        Assert.Null(Sight.FindPressable("BuyDwarfDamage"));
        // One more than the price, so that a remainder of exactly 1 proves the price was taken
        // once.
        game.Wallet.SetResource(ResourceType.Redstone, damage.Costs[1] + 1);

        game.Click("BuyDwarfDamage");

        // Level 1, one redstone left, and a time scale of 0 because the level is paused behind the
        // screen.
        Assert.Equal((1, 1, 0), (damage.CurrentLevelIndex, game.Has(ResourceType.Redstone), Time.Scale));
        Assert.Contains($"1/{damage.MaxLevel}", TextsOf(DwarfDamage));
        Assert.Null(Sight.FindPressable("BuyDwarfDamage"));

        game.Click("SkullTab").Click("Close");
        Assert.Equal(1, Time.Scale);
        // No tab is clicked after reopening, so Ghosts shows only if the screen comes back on the
        // tab chosen before.
        game.Click("Upgrades").Until("Ghosts", seconds: 1);
    }

    [Fact]
    public void What_is_bought_in_the_lobby_is_saved_at_once()
    {
        using var game = Customer.Boot(adjust: save => save.Give(ResourceType.Redstone, 100)).Until("Play");
        game.Click("Upgrades");

        // The kill follows the purchase directly, so both the level and the payment must already
        // be in the save.
        game.Click("BuyDwarfDamage").Restart(kill: true).Until("Play");

        var damage = game.Get<UpgradesRegistry>().GetUpgrade(DwarfDamage);
        Assert.Equal((1, 100 - damage.Costs[1]), (damage.CurrentLevelIndex, game.Has(ResourceType.Redstone)));
    }

    [Fact]
    public void A_row_counts_the_dwarfs_cost_down_to_its_last_level()
    {
        using var game = Open(redstone: 0).Click("DiamondTab");
        var cost = game.Get<UpgradesRegistry>().GetUpgrade(EnergySpawnCostReduction);
        // From the fourth label on, the row shows the cost now, an arrow and the cost after the
        // next purchase.
        Assert.Equal(["10", "→", "9"], TextsOf(EnergySpawnCostReduction)[3..6]);
        // The sum of all prices pays for every level, so the loop below can't run out of diamonds.
        game.Wallet.SetResource(ResourceType.Diamond, cost.Costs.Sum());

        for (var level = 0; level < cost.MaxLevel; level++)
            game.Click("BuyEnergySpawnCostReduction");

        // At the last level the arrow and the next cost are gone: the final cost and MAX are the
        // only labels left from that position.
        Assert.Equal([$"{10 - cost.Values[^1]}", "MAX"], TextsOf(EnergySpawnCostReduction)[3..]);
    }

    [Fact]
    public void An_ad_makes_up_the_last_fifth_of_a_price_once_after_a_purchase()
    {
        using var game = Open(redstone: 500);
        var health = game.Get<UpgradesRegistry>().GetUpgrade(DwarfMaxHealth);
        // The balance is already high enough for the offer, but nothing has been bought yet.
        Assert.False(OffersAd(missing: 0));

        game.Wallet.SetResource(ResourceType.Redstone, health.Costs[1]);
        game.Click("BuyDwarfMaxHealth");
        Assert.False(OffersAd(missing: 1));
        Assert.True(OffersAd(missing: 0));

        var held = game.Has(ResourceType.Redstone);
        // Waits for the level the ad grants, then three more seconds for anything that might still
        // change the balance or the time scale.
        game.Click("UpgradeForAd").RunUntil(() => health.CurrentLevelIndex == 2).Run(3);
        Assert.Equal((held, 0), (game.Has(ResourceType.Redstone), Time.Scale));
        // The balance is at four fifths of the new price, yet the offer isn't repeated without
        // another purchase.
        Assert.False(OffersAd(missing: 0));

        bool OffersAd(int missing)
        {
            // For a price of 50 the threshold is 40: a balance of 40 gets the offer, 39 doesn't.
            var fourFifths = Scalars.CeilToInt(health.GetLevelUpgradeCost() * 4 / 5);
            game.Wallet.SetResource(ResourceType.Redstone, fourFifths - missing);
            game.Step();
            return Sight.Sees("UpgradeForAd");
        }
    }

    [Fact]
    public void The_button_appears_with_the_first_affordable_upgrade_and_is_remembered()
    {
        using var game = TestGame
            .Boot(
                Saves.AtLevel(3, save => save.Game.conditionsStatus &= ~(int)ICondition.ConditionType.UpgradeAvailable)
            )
            .StartLevel();
        Assert.False(Sight.Sees("Upgrades"));

        game.Wallet.AddResource(ResourceType.Redstone, 500);
        game.Until("Upgrades", seconds: 1).Restart(kill: true).StartLevel();

        // The redstone didn't survive the restart, so the button can't be there because something
        // is affordable; it must come from the saved flag.
        Assert.Equal(0, game.Has(ResourceType.Redstone));
        Assert.NotNull(Sight.FindPressable("Upgrades"));
    }

    private static TestGame Open(int redstone) =>
        Customer.Boot(adjust: save => save.Give(ResourceType.Redstone, redstone)).StartLevel().Click("Upgrades").Run(1);

    /// <summary>
    /// Rows are named after their upgrade type, and Single fails the test if there is no such row
    /// or more than one. Labels that aren't running are left out, and the order is kept because
    /// tests pick labels by position.
    /// </summary>
    private static string[] TextsOf(UpgradeType type) =>
        [
            .. SceneDirector
                .Current.Root.FindAllInChildren<UpgradeView>()
                .Single(row => row.Node.Name == $"{type}")
                .Node.FindAllInChildren<Label>()
                .Where(label => label.IsRunning)
                .Select(label => label.PlainText),
        ];
}
