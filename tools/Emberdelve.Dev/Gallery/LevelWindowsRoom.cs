/*
 * Walks one game from the lobby's windows into a level, through its controls, upgrades and perks,
 * and on to the results. The order matters, as each window is closed before the next is opened and
 * the perks pictured as taken are picked on the way. Midgame prepares the save with resources and
 * perks.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Map.Collecting;
using Emberdelve.Perks;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Gallery;

/// <summary>The level's controls and every window that opens from them, also as the lobby shows it.</summary>
public sealed class LevelWindowsRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(6, Midgame));
        studio.Shoot(game.UntilStoreAnswers().Click("Upgrades"), "lobby-upgrades");
        studio.Shoot(game.Click("Close").Click("Settings"), "lobby-settings");
        game.Click("Close").StartLevel();
        var camp = ResourceCollector.AnyInstance.Node.Position;
        // Taps two units to either side of the camp, 0.3 seconds apart; the next picture taps the
        // camp's own spot to show a refusal.
        game.Tap(camp.X - 2, camp.Z).Run(0.3f).Tap(camp.X + 2, camp.Z);
        studio.Shoot(game, "hud");
        studio.Shoot(game.Tap(camp.X, camp.Z), "hud-refused-tap", afterSeconds: 0.4f);

        studio.Shoot(game.Click("Upgrades").Click("BuyDwarfDamage"), "upgrades-redstone");
        studio.Shoot(game.Click("SkullTab"), "upgrades-skull");
        studio.Shoot(game.Click("DiamondTab"), "upgrades-diamond");

        studio.Shoot(game.Click("Close").Click("Perks"), "perks-offer");
        game.Click("PerkCard").Run(1).Click("PerkCard");
        var wallet = game.Get<GameResourcesManager>();
        wallet.AddResourceWithParticles(ResourceType.Skull, 3, camp);
        // Half the usual wait, to catch the skulls while they still fly from the camp to the
        // counter.
        studio.Shoot(game, "hud-fly-in", afterSeconds: 0.3f);
        studio.Shoot(game.Click("Perks"), "perks-taken");

        studio.Shoot(game.Click("Close").Click("Settings").Click("MusicSwitch"), "settings");
        studio.Shoot(game.Click("Close").DefeatEnemies().Until("results.continue"), "results");
    }

    /// <summary>
    /// Runs on the save before the boot, so the level starts with these four perks already at 1.
    /// </summary>
    private static void Midgame(Save save)
    {
        save.Give(ResourceType.Redstone, 21).Give(ResourceType.Skull, 7).Give(ResourceType.Diamond, 48);
        save.Progress.perkActivatorData.claimAttempts = 2;
        foreach (
            var perk in new[]
            {
                PerkType.DwarfArmor,
                PerkType.DwarfSwords,
                PerkType.GolemPerk,
                PerkType.EnergyRegenPerk,
            }
        )
            save.Progress.providerData[perk] = 1;
    }
}
