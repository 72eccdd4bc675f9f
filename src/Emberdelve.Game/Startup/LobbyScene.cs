using Emberdelve.Advertising.Screens;
using Emberdelve.Audio;
using Emberdelve.Telemetry.Senders;

namespace Emberdelve.Startup;

/// <summary>Where the player is between levels.</summary>
public static partial class LobbyScene
{
    public static SceneDefinition Definition { get; } = new("MainScene", "Scenes/MainScene", Build);

    private static void Build(Node root)
    {
        root.Add(new Node("Installer") { new MainMenuInstaller() });
        root.Add(ChapterAudioSwitch.Build());
        root.Add(AdScreens.ForLobby());
        root.Add(new Node("Analytics") { new EquipmentAnalytic(), new EquipmentUpgradesAnalytic() });
    }
}
