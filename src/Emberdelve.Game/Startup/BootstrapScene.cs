/*
 * Builds the title scene. The loading screen hangs on the persistent node, not on the scene's
 * root, so that it can cover the change to the next scene; one loader is both a component here and
 * the controller's argument.
 */
using Emberdelve.Hud;
using Emberdelve.Hud.Curtain;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Startup;

/// <summary>The title, shown while the services start.</summary>
public static class BootstrapScene
{
    public static SceneDefinition Definition { get; } = new("Bootstrap", "Scenes/Bootstrap", Build);

    private static void Build(Node root)
    {
        SceneDirector.Persistent.Add(CloudLoadingScreen.Build().Node);

        var loader = new SceneLoader();
        root.Add(new Node("Bootstrap") { loader, new BootstrapController(loader) });
        root.Add(ScreenCanvas("Title", CanvasOrder.Hud, TitlePage.Build()).Node);
    }
}
