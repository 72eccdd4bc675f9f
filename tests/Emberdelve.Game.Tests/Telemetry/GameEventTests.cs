/*
 * Plays through the interface and checks the events that the play leaves behind. Each test boots
 * on a save that has what its clicks need, clicks through the screens, and compares the chosen
 * parameters as joined text, which Values makes.
 */
using Corvane.IAP;
using Emberdelve.Dev.Playing;
using Emberdelve.Purchases.Shop;
using Emberdelve.Wallet;
using Save = Emberdelve.Dev.Playing.Save;

namespace Emberdelve.Game.Tests.Telemetry;

public sealed class GameEventTests
{
    [Fact]
    public void Each_way_out_of_a_level_is_reported_with_the_levels_number()
    {
        using var game = TestGame.Boot(Saves.AtLevel(3));

        // The same level is started three times and ended in three ways: left through the
        // settings, closed with the game, and won. Only the win may count as completing the level.
        game.StartLevel().Click("Settings").Click("Leave").Until("Play").Run(2);
        game.StartLevel().Restart();
        game.StartLevel().DefeatEnemies().Until("results.continue").Run(1);

        Assert.Equal(["3_dungeon", "3_dungeon", "3_dungeon"], Values(game, "level_start", "level_name"));
        Assert.Equal(["leave 3", "game_closed 3", "win 3"], Values(game, "level_finish", "result", "level_number"));
        Assert.Single(game.Events("3rd_level_completed"));
    }

    [Fact]
    public void What_is_chosen_and_bought_in_a_level_is_reported()
    {
        using var game = TestGame.Boot(Saves.AtLevel(4, ReadyToSpend)).StartLevel();

        game.Click("Perks").Click("PerkCard").Run(2);
        game.Click("Upgrades").Click("BuyDwarfDamage").Click("BuyDiamonds").Run(1);
        game.Buy(ShopProductNames.NoAds);

        Assert.Equal(["4"], Values(game, "perks", "level_number"));
        Assert.Equal(
            ["Redstone DwarfDamage 2"],
            Values(game, "upgrades", "type_upgrade", "name_upgrade", "level_upgrade")
        );
        Assert.Equal(["clicked"], Values(game, "buttons_clicks", "more_button_in_upgrades"));
        Assert.Single(game.Events("first_shop_open"));
        Assert.Equal(["noads level 0"], Values(game, "payment_succeed", "inapp_type", "place_buy", "Is_yoo_kassa"));

        // The redstone pays for the upgrade, and the claim attempt lets a perk be chosen.
        static void ReadyToSpend(Save save) =>
            save.Give(ResourceType.Redstone, 500).Progress.perkActivatorData.claimAttempts = 1;
    }

    [Fact]
    public void A_plus_over_the_lobbys_upgrades_is_reported_though_it_closes_them()
    {
        using var game = TestGame.Boot(Saves.AtLevel(4)).UntilStoreAnswers();

        // Two buttons of the same name are clicked, the first over the upgrades and the second in
        // the mine, and one event is expected in all.
        game.Click("Upgrades").Run(1).Click("BuySkulls").Until(nameof(PurchasesScreen), 1);
        game.Click("Mine").Run(1).Click("BuySkulls");

        Assert.Single(game.Events("buttons_clicks"));
    }

    [Fact]
    public void Equipment_is_reported_as_it_is_upgraded_merged_and_worn_into_a_level()
    {
        const string Axe = "Weapons/Axe_Green";
        using var game = TestGame.Boot(Saves.AtLevel(10, Furnish)).OpenEquipment();

        game.Click(Sight.FindAll("WeaponSlot").First().Rect.Centre).Click("UpgradeSlot").Click("Close");
        // Three equal axes are picked, which is what the merge takes.
        game.Click("SwitchTab").Click(Axe).Click(Axe).Click(Axe).Click("Merge").Run(2);
        // The level starts after a restart, so the worn item that is reported comes from the save
        // and not from memory.
        game.Restart().StartLevel();

        // OfType drops the events that have no "Weapon" value.
        Assert.Equal(["0", "1"], game.Events("upgrades_items").Select(sent => sent["Weapon"]).OfType<string>());
        Assert.Equal(["Weapon"], Values(game, "item_merged_result", "type"));
        Assert.Equal(["Weapons/Hammer_Gold"], Values(game, "active_equipment", "id"));

        static void Furnish(Save save) =>
            save.Give(ResourceType.Coin, 5000)
                .Give(ResourceType.WeaponBlueprint, 50)
                .Wear("Weapons/Hammer_Gold")
                .Own(Axe, Axe, Axe);
    }

    /// <summary>
    /// Gives one text for each event, in the order of the keys. A value that is missing leaves an
    /// empty place between the spaces, so it shows up in the comparison.
    /// </summary>
    private static IEnumerable<string> Values(TestGame game, string name, params string[] keys) =>
        game.Events(name).Select(sent => string.Join(' ', keys.Select(key => sent[key])));
}
