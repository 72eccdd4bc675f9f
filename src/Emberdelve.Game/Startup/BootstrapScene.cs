using Emberdelve.Core.Motion;
using Emberdelve.Engine.Animation;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Curtain;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Startup;

/// <summary>The title, shown while the services start.</summary>
public static class BootstrapScene
{
    private const float StageSize = 760;

    public static SceneDefinition Definition { get; } = new("Bootstrap", "Scenes/Bootstrap", Build);

    private static void Build(Node root)
    {
        SceneDirector.Persistent.Add(CloudLoadingScreen.Build().Node);

        var loader = new SceneLoader();
        root.Add(new Node("Bootstrap") { loader, new BootstrapController(loader) });
        root.Add(ScreenCanvas("Title", CanvasOrder.Hud, Title()).Node);
    }

    private static Widget Title() =>
        Kit.Page(
            "Title",
            Column(
                Spacing.Normal,
                Box(
                    StageSize,
                    StageSize,
                    Kit.Glow(StageSize * 2, Palette.Gold.WithAlpha(0.5f)),
                    Kit.Rays(StageSize * 1.7f),
                    Diorama(StageSize, StageSize, Dwarf())
                ),
                Translated(Lettering.Hero, "game.title").Tinted(Palette.Highlight).Scaled(1.3f),
                Translated(Lettering.Body, "game.tagline").Tinted(Palette.SoftText)
            ),
            Translated(Lettering.Soft, "game.loading")
                .CentredAt(Anchor.Bottom, y: Sizes.Tile)
                .With(new ScalePulsationAnimation { minScale = 0.94f })
        );

    private static Node Dwarf()
    {
        var model = new Model("dwarf");
        return new Node("Dwarf") { model, new Animator(model.Recipe.Clips) }.Set(node =>
            node.LocalRotation = Rotations.Euler(0, 200, 0)
        );
    }
}
