/*
 * Builds the lobby's node tree from its scene definition. Objects that several parts need are made
 * first and passed by hand: the chapter view to the menu and the model switcher, the language
 * screen to the menu and the popups, the passing counter to the menu and the chest reward screen.
 * Everything then goes under one root, where the installer looks up the components and windows it
 * binds.
 */
using Emberdelve.Advertising.Screens;
using Emberdelve.Audio;
using Emberdelve.DebugTools;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.Chests;
using Emberdelve.Hud;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.Options;
using Emberdelve.Lobby;
using Emberdelve.Lobby.Chapters;
using Emberdelve.Lobby.Hotbar;
using Emberdelve.Lobby.Languages;
using Emberdelve.Lobby.News;
using Emberdelve.Lobby.Rating;
using Emberdelve.Lobby.Scenery;
using Emberdelve.Purchases;
using Emberdelve.Settings;
using Emberdelve.Telemetry.Senders;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using Emberdelve.Upgrades.Window;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Startup;

/// <summary>Where the player is between levels.</summary>
public static class LobbyScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Lobby, $"Scenes/{SceneNames.Lobby}", Build);

    private static void Build(Node root)
    {
        // The chapter view is handed this node before it joins the tree; it must be the same node
        // that is added to the root below.
        var caves = new Node("Caves");
        var chapter = ChapterSelectionView.Build(caves);
        var languages = LanguagePickScreen.Build();
        // The hotbar covers the bottom of the lobby, so the upgrades page is given its height plus
        // a margin as room.
        var upgrades = UpgradesScreen.Build(LobbyHotbar.Height + Spacing.Normal);
        var passingCounter = PassingCounter.Build();
        var menu = MainMenuScreen.Build(chapter, languages, passingCounter);

        root.Add(new Node("Installer") { new MainMenuInstaller() });
        root.Add(ChapterAudioSwitch.Build());
        root.Add(caves);
        root.Add(LevelModelSwitcher.Build(chapter));
        root.Add(LobbyCamera.Build(menu));
        root.Add(menu.Node);
        root.Add(ScreenCanvas("Pages", CanvasOrder.Windows, upgrades).Node);
        root.Add(BuildPopups(languages, passingCounter).Node);
        root.Add(TutorialScreens.ForLobby());
        root.Add(PlayerInteract.Build().Node);
        root.Add(PurchaseWindows.ForLobby());
        root.Add(EquipmentWindows.ForLobby());
        root.Add(LobbyHotbar.Build(root).Node);
        root.Add(AdScreens.ForLobby());
        root.Add(new Node("Analytics") { new EquipmentAnalytic(), new EquipmentUpgradesAnalytic() });
        if (Application.IsDevelopment)
            root.Add(TesterTools.ForLobby());
    }

    private static Canvas BuildPopups(LanguagePickScreen languages, PassingCounter passingCounter)
    {
        // Kept as a list because the same instances are used twice: as children of the popup
        // canvas and as the windows the scheduler handles. Settings and languages are on the
        // canvas but are not given to the scheduler. A new greeting belongs in this list to get
        // both.
        UIWindow[] greetings = [ChestRewardScreen.Build(passingCounter), NewUnitScreen.Build(), RateUsScreen.Build()];
        return ScreenCanvas("Popups", CanvasOrder.Popups, [SettingsScreen.Build(), languages, .. greetings])
            .Holding(
                new Node("Greetings")
                {
                    new NewUnitScreenOpener(),
                    new RateUsController(),
                    new WindowScheduler(greetings),
                }
            );
    }
}
