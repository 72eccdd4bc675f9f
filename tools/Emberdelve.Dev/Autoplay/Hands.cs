using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;

namespace Emberdelve.Dev.Autoplay;

/// <summary>The mouse, which is all that the scripted player can touch the game with.</summary>
public sealed class Hands(Simulation game)
{
    /// <returns>False when there was nothing to click.</returns>
    public bool TryClick(VisibleWidget? widget) => TryClick(widget?.Rect.Centre);

    /// <summary>Clicks the first of the widgets.</summary>
    public bool TryClick(IEnumerable<VisibleWidget> widgets) => TryClick(widgets.FirstOrDefault());

    public bool TryClick(Vector2? pixel)
    {
        if (pixel is { } point)
            game.Click(point);

        return pixel is not null;
    }

    public void Drag(Vector2 from, Vector2 to) => game.Drag(from, to);

    /// <param name="pixel">Where the pointer rests meanwhile.</param>
    /// <param name="notches">Negative is towards the player: down a list, or away from the map.</param>
    public void TurnWheel(Vector2 pixel, float notches)
    {
        RawInput.Move(pixel);
        game.Step();
        RawInput.TurnWheel(notches);
        game.Step();
    }
}
