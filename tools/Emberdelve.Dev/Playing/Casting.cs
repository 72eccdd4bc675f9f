using Emberdelve.Characters;
using Emberdelve.Map;

namespace Emberdelve.Dev.Playing;

/// <summary>Puts units into a running level by hand, for scenarios, pictures and benchmarks.</summary>
public static class Casting
{
    /// <param name="kind">An id in <see cref="UnitTemplates"/>.</param>
    /// <param name="x">On the map.</param>
    /// <param name="z">On the map.</param>
    /// <param name="facing">Degrees; 0 looks away from the camera.</param>
    public static Character Place(string kind, float x, float z, float facing = 0) =>
        new Template<Character>(UnitTemplates.All[kind]).Instantiate(
            position: new Vector3(x, -MapContainer.FloorDepth, z),
            rotation: Rotations.Around(Vector3.UnitY, facing)
        );
}
