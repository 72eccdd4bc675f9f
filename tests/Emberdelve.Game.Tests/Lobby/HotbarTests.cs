/*
 * Checks the lobby's tab bar against the windows it opens. The selected tab and the
 * WindowDispatcher are read side by side, because they must change together. Locked tabs must
 * leave both untouched, and an open page pauses the game.
 */
using Emberdelve.Core;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Options;
using Emberdelve.Lobby.Hotbar;
using Emberdelve.Purchases.Shop;
using Emberdelve.Upgrades.Window;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Game.Tests.Lobby;

public sealed class HotbarTests
{
    private static string? SelectedTab => SceneDirector.Find<ToggleController>()?.ActiveButton?.Node.Name;

    [Theory]
    [InlineData("Shop")]
    [InlineData("Upgrades")]
    [InlineData("Equipment")]
    public void A_locked_tab_opens_nothing_and_says_so_once_a_second(string tab)
    {
        using var game = BootWithAllLocked();

        // The second press falls within the time of the first notice and must not stack another
        // one on top of it.
        game.Click(tab).Click(tab);
        Assert.Single(Sight.FindAll("LockedNotice"));
        Assert.Equal(("Mine", 0), (SelectedTab, game.Get<WindowDispatcher>().StackCount));

        // After 1.6 seconds the notice is gone, and a new press is answered again.
        game.Run(1.6f);
        Assert.False(Sight.Sees("LockedNotice"));
        game.Click(tab).Until("LockedNotice", seconds: 1);
    }

    [Fact]
    public void The_upgrades_unlock_the_moment_one_can_be_afforded()
    {
        using var game = BootWithAllLocked();

        game.Wallet.AddResource(ResourceType.Redstone, 5000);

        // No frame is run between the payment and the click, so the unlock has to happen within
        // the wallet's change itself.
        Assert.True(game.Click("Upgrades").Get<WindowDispatcher>().IsOpen<UpgradesScreen>());
    }

    [Fact]
    public void One_page_is_open_at_a_time_and_its_tab_is_the_selected_one()
    {
        using var game = TestGame.Boot(Saves.AtLevel(6)).UntilStoreAnswers();
        var windows = game.Get<WindowDispatcher>();

        // The rows build on each other. A second press on an open tab keeps its page, a press on
        // another tab replaces it, and both Mine and Close lead back to the Mine tab with no page.
        foreach (
            var (press, tab, page) in new (string, string, Type?)[]
            {
                ("Shop", "Shop", typeof(PurchasesScreen)),
                ("Shop", "Shop", typeof(PurchasesScreen)),
                ("Upgrades", "Upgrades", typeof(UpgradesScreen)),
                ("Shop", "Shop", typeof(PurchasesScreen)),
                ("Mine", "Mine", null),
                ("Upgrades", "Upgrades", typeof(UpgradesScreen)),
                ("Close", "Mine", null),
                ("Shop", "Shop", typeof(PurchasesScreen)),
                ("Settings", "Settings", typeof(SettingsScreen)),
                ("Close", "Mine", null),
            }
        )
        {
            game.Click(press).Run(0.5f);
            // SingleOrDefault throws when two pages are open and gives null when none is, which
            // matches the null in the table.
            Assert.Equal((tab, page), (SelectedTab, windows.OpenedWindows.SingleOrDefault()?.GetType()));
            Assert.Equal(page is null ? 1 : 0, Time.Scale);
        }
    }

    [Fact]
    public void A_counter_leads_to_its_section_of_the_shop()
    {
        using var game = TestGame.Boot(Saves.AtLevel(6)).UntilStoreAnswers();

        game.Click("BuySkulls").Run(0.5f);

        Assert.Equal("Shop", SelectedTab);
        Assert.True(Sight.Sees("shop.skulls"));
        // An offset above 0 means that the list was scrolled to the section. If no scroll view is
        // found, the comparison with null is false and the test fails.
        Assert.True(game.Get<PurchasesScreen>().Node.FindInChildren<ScrollView>()?.Offset > 0);
    }

    /// <summary>
    /// Level 2 keeps the shop and the equipment locked. The upgrades depend on a condition, so its
    /// bit is cleared separately.
    /// </summary>
    private static TestGame BootWithAllLocked() =>
        TestGame
            .Boot(
                Saves.AtLevel(2, save => save.Game.conditionsStatus &= ~(int)ICondition.ConditionType.UpgradeAvailable)
            )
            .Until("Play");
}
