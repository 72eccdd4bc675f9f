using Emberdelve.Dev.Playing;
using Emberdelve.Harness;
using Emberdelve.Wallet;

namespace Emberdelve.Dev.Gallery;

/// <summary>The equipment window on both tabs, an item's window, and the shop's offers and boxes.</summary>
public sealed class EquipmentRoom : IGalleryRoom
{
    private const string Axe = "Weapons/Axe_Green";

    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(10, Furnish));
        studio.Shoot(game.OpenEquipment(), "equipment");
        studio.Shoot(game.Click(Axe), "equipment-item");
        studio.Shoot(game.Click("Close").Click("SwitchTab"), "equipment-merge-empty");
        studio.Shoot(game.Click(Axe), "equipment-merge-preview");
        studio.Shoot(game.Click(Axe).Click(Axe), "equipment-merge");

        game.Click("Close").OpenShop().Browse("Offer blueprints-1").Click("Offer blueprints-1");
        studio.Shoot(game, "shop-offers");
        studio.Shoot(game.Browse("RefreshOffers"), "shop-offers-refresh");
        studio.Shoot(game.Browse("OpenGolden"), "shop-boxes");
        studio.Shoot(game.Click("OpenGolden"), "shop-box-opened");
    }

    private static void Furnish(Save save) =>
        save.Give(ResourceType.Coin, 1250)
            .Give(ResourceType.Diamond, 85)
            .Give(ResourceType.Stone, 320)
            .Give(ResourceType.GoldenKey, 2)
            .Give(ResourceType.WeaponBlueprint, 7)
            .Wear(
                "Weapons/Hammer_Gold",
                "Pendants/Fang_Blue",
                "Breastplates/Cuirass_Purple",
                "Boots/Treads_Green",
                "Belts/Girdle_Blue"
            )
            .Own(Axe, Axe, Axe, Axe, "Breastplates/Mail_Blue", "Pendants/Ember_Gold", "Belts/Toolbelt_Purple")
            .Own("Boots/Greaves_Purple", "Gloves/Mitts_Blue", "Gloves/Gauntlets_Gold");
}
