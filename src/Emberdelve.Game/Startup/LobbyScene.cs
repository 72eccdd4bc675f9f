using Emberdelve.Advertising.Screens;
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Hud;
using Emberdelve.Hud.Options;
using Emberdelve.Lobby;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Telemetry.Senders;
using Emberdelve.Theme;
using Emberdelve.Upgrades.Window;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Startup;

/// <summary>Where the player is between levels.</summary>
public static partial class LobbyScene
{
    public static SceneDefinition Definition { get; } = new("MainScene", "Scenes/MainScene", Build);

    private static void Build(Node root)
    {
        root.Add(new Node("Installer") { new MainMenuInstaller() });
        root.Add(ChapterAudioSwitch.Build());
        root.Add(
            ScreenCanvas(
                    "Lobby",
                    CanvasOrder.Hud,
                    Kit.Page(
                        "Lobby",
                        PlayButtonView.Build(),
                        LobbyPurchasesScreenButton.Build().At(Anchor.BottomLeft, Spacing.Normal, Spacing.Normal),
                        OpenNoAdsWindow.Build().At(Anchor.Right, -Spacing.Normal)
                    )
                )
                .With(new MainMenuScreen())
                .Node
        );
        root.Add(ScreenCanvas("Popups", CanvasOrder.Popups, UpgradesScreen.Build(), SettingsScreen.Build()).Node);
        root.Add(PlayerInteract.Build().Node);
        root.Add(PurchaseWindows.ForLobby());
        root.Add(AdScreens.ForLobby());
        root.Add(new Node("Analytics") { new EquipmentAnalytic(), new EquipmentUpgradesAnalytic() });
    }
}
