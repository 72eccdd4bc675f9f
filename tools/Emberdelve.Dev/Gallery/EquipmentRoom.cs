/*
 * Clicks through the equipment and shop windows and files a picture at each stop. The everyday and
 * the extreme pictures run in games of their own, booted at level 10 with the belongings that
 * Furnish adds, or with none for the empty window. Within a game the steps build on one another: a
 * window that one step leaves open or closed decides what the next click can reach.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.EquipmentSystem;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Gallery;

/// <summary>The equipment window on both tabs, an item's window, and the shop's offers and boxes.</summary>
public sealed class EquipmentRoom : IGalleryRoom
{
    private const string Axe = "Weapons/Axe_Green";
    private const string BestHammer = "Weapons/Hammer_Gold";

    public void Photograph(Studio studio)
    {
        PhotographEveryday(studio);
        PhotographExtremes(studio);
    }

    private static void PhotographEveryday(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(10, Furnish));
        studio.Shoot(game.OpenEquipment(), "equipment");
        studio.Shoot(game.Click(Axe), "equipment-item");
        studio.Shoot(game.Click("Close").Click("SwitchTab"), "equipment-merge-empty");
        studio.Shoot(game.Click(Axe), "equipment-merge-preview");
        // Two more clicks after the one for the preview make three axes in all, and Furnish
        // provides four.
        studio.Shoot(game.Click(Axe).Click(Axe), "equipment-merge");

        game.Click("Close").OpenShop().Browse("Offer blueprints-1").Click("Offer blueprints-1");
        studio.Shoot(game, "shop-offers");
        studio.Shoot(game.Browse("RefreshOffers"), "shop-offers-refresh");
        studio.Shoot(game.Browse("OpenGolden"), "shop-boxes");
        studio.Shoot(game.Click("OpenGolden"), "shop-box-opened");
    }

    private static void PhotographExtremes(Studio studio)
    {
        // This using has a body, so the newcomer's game ends before the next one boots.
        using (var newcomer = studio.Boot(Saves.AtLevel(10)))
            studio.Shoot(newcomer.OpenEquipment(), "equipment-empty");

        using var game = studio.Boot(Saves.AtLevel(10, Furnish)).OpenEquipment();
        // The level goes to the weapon type, not to a single item, and has to be set before the
        // hammer's window is pictured.
        game.Get<EquipmentUpgrader>().DebugSetLevel(EquipmentType.Weapon, int.MaxValue);
        studio.Shoot(game.Click(BestHammer), "equipment-highest-level");
        studio.Shoot(game.Click("Close").Click("SwitchTab").Click(BestHammer), "equipment-unmergeable");
        studio.Shoot(game.Click("Close").StartLevel().OpenShop().Browse("OpenGolden"), "level-shop-boxes");
    }

    /// <summary>
    /// The clicks above rely on this save: without BestHammer or the repeated Axe they would find
    /// nothing to press.
    /// </summary>
    private static void Furnish(Save save) =>
        save.Give(ResourceType.Coin, 1250)
            .Give(ResourceType.Diamond, 85)
            .Give(ResourceType.Stone, 320)
            .Give(ResourceType.GoldenKey, 2)
            .Give(ResourceType.WeaponBlueprint, 7)
            .Wear(
                BestHammer,
                "Pendants/Fang_Blue",
                "Breastplates/Cuirass_Purple",
                "Boots/Treads_Green",
                "Belts/Girdle_Blue"
            )
            .Own(Axe, Axe, Axe, Axe, "Breastplates/Mail_Blue", "Pendants/Ember_Gold", "Belts/Toolbelt_Purple")
            .Own("Boots/Greaves_Purple", "Gloves/Mitts_Blue", "Gloves/Gauntlets_Gold");
}
