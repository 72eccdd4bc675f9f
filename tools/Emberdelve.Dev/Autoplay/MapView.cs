using Emberdelve.CameraControl;
using Emberdelve.Characters;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Engine.UI;
using Emberdelve.Map.Blocks;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Autoplay;

/// <summary>What of the map is in the window. Whatever lies outside it, the scripted player does not know.</summary>
public sealed class MapView(Camera camera)
{
    public static Vector2 Middle => Screen.Size / 2;

    /// <summary>Whether the middle of the window shows the world, with no window or curtain over it.</summary>
    public static bool IsOpen => IsUncovered(Middle);

    public IEnumerable<Vector3> Allies => PlacesOf(Units.Where(unit => unit.Team == Teams.PlayerTeam));
    public IEnumerable<Vector3> Foes => PlacesOf(Units.Where(unit => unit.Team == Teams.EnemyTeam));

    /// <summary>Gold, diamonds and frozen dwarves.</summary>
    public IEnumerable<Vector3> Treasures =>
        PlacesOf(MinableBlock.EnabledInstances.Where(block => block is OreBlock or FrozenGnomeBlock));

    private static TeamSettings Teams => Assets.Get<GameSettings>().TeamSettings;
    private static IEnumerable<Character> Units => Character.EnabledInstances.Where(unit => unit.IsAlive);

    /// <returns>The pixel that shows a place, if a tap there would drop an ally.</returns>
    public Vector2? FindLanding(Vector3 place)
    {
        var pixel = camera.WorldToScreen(place);
        return
            IsInWindow(pixel)
            && PhysicsWorld.Raycast(camera.ScreenToRay(pixel), out var hit)
            && TakesAllies(hit.Collider.Node)
            && IsUncovered(pixel)
            ? pixel
            : null;
    }

    private static bool TakesAllies(Node node) =>
        node.Find<DirtBlock>() is not null || node.Find<Ground>() is not null || node.Find<Character>() is not null;

    private static bool IsInWindow(Vector2 pixel) => new Rect(Vector2.Zero, Screen.Size).Contains(pixel);

    private static bool IsUncovered(Vector2 pixel) =>
        CanvasStack.Raycast(pixel) is [var top, ..] && top.Find<PointerEventHandler>() is not null;

    private IEnumerable<Vector3> PlacesOf(IEnumerable<Component> things) =>
        things.Select(thing => thing.Node.Position).Where(place => IsInWindow(camera.WorldToScreen(place)));
}
