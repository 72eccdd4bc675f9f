/*
 * Assembles the lobby's five tabs on a canvas of their own and ties four of them to windows found
 * in the scene. Each helper makes a tab, puts a toggle on its button and adds the components that
 * react to it. Build then gives each window's page the full list of toggles, so that another tab
 * can close it, and hands the same list to one ToggleController. The windows' hide buttons are
 * gathered in closers on the way.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Inventory;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Hud.Options;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Purchases.Shop;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using Emberdelve.Upgrades.Window;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>The row of tabs along the foot of the lobby, which stays above the pages that it opens.</summary>
public static class LobbyHotbar
{
    /// <summary>
    /// Screens beneath must keep their lower widgets above this, as ChapterSelectionView does with
    /// its Play button.
    /// </summary>
    public const float Height = 210;

    /// <param name="scene">The lobby, with the windows that the tabs open already in it.</param>
    public static Canvas Build(Node scene)
    {
        // The home tab has no window to tie. It is in toggles all the same, so selecting it closes
        // whichever page is open.
        var home = HotbarTab.Build("Mine", "ui/pickaxe", "lobby.mine").AddToggle();
        var (shop, upgrades, equipment, settings) = (Shop(), Upgrades(), Equipment(), Settings());
        LobbyToggleButton[] toggles = [shop, upgrades, home, equipment, settings];
        // CentralLobbyToggleButton goes through this list once, in OnCreated, so the shortcuts
        // must be in it by then.
        shop.externalTriggers.AddRange(
            scene.FindAllInChildren<OpenShopAndScrollToButton>().Select(shortcut => shortcut.Node.Get<Button>())
        );

        List<Button> closers = [];
        // These calls come before the controller is made, so that closers is full when it is
        // handed over.
        Tie<PurchasesScreen>(shop);
        Tie<UpgradesScreen>(upgrades);
        Tie<EquipmentScreen>(equipment);
        Tie<SettingsScreen>(settings);

        var tabs = Row(Spacing.Tight / 2, toggles)
            .Padded(new Insets(Spacing.Tight, Spacing.None, Spacing.Tight, Spacing.Tight))
            .FillingWidth()
            .Tall(Height - Spacing.Small)
            .At(Anchor.Bottom)
            .With(new ToggleController(home, toggles, closers));
        // A node without size, which marks the point where notices appear and also carries the
        // refusal sound.
        var notices = Box(0, 0).Named("Notices").At(Anchor.Centre);
        // The spawner searches the scene rather than this row, so that a HotbarButtonMock
        // elsewhere in the lobby is answered too.
        return ScreenCanvas("Hotbar", CanvasOrder.Hotbar, Shelf(), tabs, notices)
            .With(new HotbarLockedButtonSpawner(scene, notices, notices.Add(new SoundCue("refuse"))));

        void Tie<T>(LobbyToggleButton tab)
            where T : UIWindow
        {
            // Single throws unless the scene holds exactly one window of the type, so the windows
            // must be there before the hotbar is built.
            var window = scene.FindAllInChildren<T>().Single();
            tab.With(new HotbarPage(window, tab, toggles));
            closers.AddRange(window.hideButtons);
        }
    }

    private static CentralLobbyToggleButton Shop()
    {
        var tab = HotbarTab.Build("Shop", "ui/shop", "common.shop");
        var toggle = new CentralLobbyToggleButton(tab.Selected, tab.Resting).On(tab.Button);
        var opener = new LobbyPurchasesScreenButton(tab.Indicator).On(tab.Button);
        tab.Button.With(new TutorialObject(TutorialObjectID.ShopButton));
        return toggle.With(new PurchaseButtonStateSwitcher(opener, toggle, tab));
    }

    private static LobbyToggleButton Upgrades()
    {
        var tab = HotbarTab.Build("Upgrades", "ui/upgrade", "common.upgrades");
        var toggle = tab.AddToggle();
        var opener = new LobbyUpgradesScreenButton(tab.Button, tab.Indicator).On(tab.Button);
        return toggle.With(new UpgradeButtonStateSwitcher(opener, toggle, tab));
    }

    private static LobbyToggleButton Equipment()
    {
        var tab = HotbarTab.Build("Equipment", "ui/equipment", "lobby.equipment");
        tab.Button.With(new TutorialObject(TutorialObjectID.EquipmentButton));
        var toggle = tab.AddToggle();
        // EquipmentScreenButton both opens the window and switches the locked look, so this tab
        // needs no separate opener as the shop and the upgrades do.
        return toggle.With(new EquipmentScreenButton(toggle, tab)).With(new EquipmentIndicator(tab.Indicator));
    }

    private static LobbyToggleButton Settings()
    {
        var tab = HotbarTab.Build("Settings", "ui/settings", "settings.title");
        // Only the button is passed on, so the locked face and the indicator stay hidden, as
        // HotbarTab.Build left them.
        return tab.AddToggle().With(new SettingsScreenButton(tab.Button));
    }

    /// <summary>The board that the tabs stand on, from one side of the window to the other.</summary>
    private static Widget Shelf()
    {
        // Negative insets push the board one tile past the sides and the bottom, which leaves just
        // its top edge in view.
        var pastTheEdges = new Insets(-Sizes.Tile, 0, -Sizes.Tile, -Sizes.Tile);
        var board = Surface(Skins.Panel).Stretched(pastTheEdges).Tinted(Palette.Off).Catching();
        return Layer("Foot", Layer("Shelf", board).Tall(Height).At(Anchor.Bottom)).CoveringScreen();
    }
}
