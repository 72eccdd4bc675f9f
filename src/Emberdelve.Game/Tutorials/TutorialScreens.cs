/*
 * Builds one node tree of tutorials for a level and another for the lobby, where the tutorials
 * share a canvas and a mask and an installer stand beside it.
 */
using Emberdelve.Tutorials.Level;
using Emberdelve.Tutorials.Lobby;
using Emberdelve.Tutorials.Overlay;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Tutorials;

/// <summary>The tutorials of each scene, in the order in which they are considered.</summary>
public static class TutorialScreens
{
    public static Node ForLevel() =>
        ScreenCanvas(
            "Tutorials",
            CanvasOrder.LevelTutorials,
            SpawnTutorial.Build(),
            OpenUpgradeTutorial.Build(),
            OpenPerkTutorial.Build(),
            ActivateBoosterTutorial.Build()
        ).Node;

    public static Node ForLobby()
    {
        // Used twice below, as the installer's argument and as a node in the tree, so both must
        // get this same instance.
        var mask = TutorialMask.Build();
        var speeches = ScreenCanvas(
            "Speeches",
            CanvasOrder.Tutorials + 1,
            TakeFreeDiamondsTutorial.Build(),
            OpenLootBoxTutorial.Build(),
            MergeItemsTutorial.Build()
        );
        return new Node("Tutorials") { new TutorialInstaller(mask), mask.Node, speeches.Node };
    }
}
