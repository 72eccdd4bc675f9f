/*
 * Builds a window that shows a slowly turning bomber above its name and description. Its one
 * button is put among the window's hide buttons, so no click handler is needed here.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Lobby.Scenery;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.News;

/// <summary>Introduces the bomber.</summary>
public sealed class NewUnitScreen : ScaledAnimatedWindow
{
    /// <summary>
    /// The rays behind the stage are 1.5 times this, 840 units, and so reach past the box of 560.
    /// </summary>
    private const float StageSize = 560;

    public static NewUnitScreen Build()
    {
        var bomber = new Node("Bomber") { new Model("ally-bomber") };
        // The half turn makes the model face the player when the turntable is at angle 0. It
        // belongs on the bomber's node because the turntable overwrites the rotation of its own
        // node on every update.
        bomber.LocalRotation = Rotations.Euler(0, 180, 0);
        var stage = Diorama(StageSize, StageSize, new Node("Turntable") { new Turntable(), bomber });

        var panel = Kit.Panel(
                "lobby.new-unit.title",
                Box(StageSize, StageSize, Kit.Rays(StageSize * 1.5f), stage),
                Translated(Lettering.Title, "lobby.new-unit.name"),
                Kit.Card(
                    Picture("ui/bomb", Sizes.ButtonHeight),
                    Translated(Lettering.CardBody, "lobby.new-unit.about").Wrapped().Aligned(Anchor.Left).FillingWidth()
                ),
                Kit.Button("lobby.new-unit.welcome", Tone.Go).Into(out var welcome)
            )
            .Toned(Tone.Ally);

        var window = new NewUnitScreen();
        window.hideButtons.Add(welcome);
        return Mount(window, panel).With(new OpeningJingle("reward"));
    }
}
