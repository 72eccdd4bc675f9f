/*
 * Drives the settings window with clicks, in the lobby and in a level. Leaving a level must undo
 * what was bought in it, and a mute must outlast the process. Both are checked again after a
 * killed restart, which shows that the result was saved and not just held in memory.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Game.Tests.Purchases;
using Emberdelve.Perks;
using Emberdelve.Settings;
using Emberdelve.Upgrades;
using static Emberdelve.Wallet.ResourceType;

namespace Emberdelve.Game.Tests.Hud;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Leaving_a_level_takes_back_its_upgrades_and_perks_and_what_they_cost()
    {
        // The save holds exactly the 100 redstone and 5 diamonds that the rollback must restore.
        // The upgrade and the perk refresh below are paid from them.
        using var game = TestGame.Boot(
            Saves.AtLevel(
                6,
                save => save.Give(Redstone, 100).Give(Diamond, 5).Progress.perkActivatorData.claimAttempts = 1
            )
        );
        game.StartLevel().Click("Upgrades").Click("BuyDwarfDamage").Click("Close");
        game.Click("Perks").Click("RefreshForDiamonds").Run(1).Click("PerkCard").Run(1);
        // One upgrade level and one perk must be in place first, or the rollback would have
        // nothing to take back and the test would pass for no reason.
        Assert.Equal((1, 1), Gains());

        game.Click("Settings").Click("Leave").Until("Play");

        Assert.Equal(1, Time.Scale);
        // Assert.Single also fails if leaving is reported twice.
        Assert.Equal("leave", Assert.Single(game.Reported("level_finish"))["result"]);
        AssertRolledBack();
        game.Restart(kill: true).Until("Play");
        AssertRolledBack();

        (int Damage, int Perks) Gains() =>
            (
                game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).CurrentLevelIndex,
                game.Get<PerkProvider>().GetAll().Count(perk => perk.CurrentLevel >= 0)
            );

        // Compares both balances and both gains in one tuple, so that a refund without the loss of
        // the upgrade, or the reverse, fails too.
        void AssertRolledBack() => Assert.Equal((100, 5, (0, 0)), (game.Has(Redstone), game.Has(Diamond), Gains()));
    }

    [Fact]
    public void In_the_lobby_there_is_no_level_to_leave()
    {
        using var game = Customer.Boot().Until("Play");

        game.Click("Settings").Until("MusicSwitch");

        Assert.False(Sight.Sees("Leave"));
    }

    [Fact]
    public void A_mute_survives_a_restart_and_the_next_opening_of_the_window()
    {
        using var game = Customer.Boot().StartLevel().Click("Settings").Click("MusicSwitch");
        // The open window stops time, so the switch has to work while the game is paused.
        Assert.Equal(0, Time.Scale);
        Assert.False(Sight.Sees("settings.privacy"));

        game.Restart(kill: true).StartLevel().Click("Settings").Run(1);

        // The setting lives in two objects, SettingsData and SettingsState. They must agree after
        // the restart, or the switch would show something other than what is set.
        var (heard, shown) = (game.Get<SettingsData>(), game.Get<SettingsState>());
        Assert.Equal((false, true), (heard.MusicIsActive, heard.SoundIsActive));
        Assert.Equal((false, true), (shown.musicActive, shown.sfxActive));
    }
}
