/*
 * Computes positions and scales only; MapContainer makes the pieces.
 */
namespace Emberdelve.Map;

/// <summary>Lays out the solid rock around a map: rings of eight pieces, each ring three times the last.</summary>
public static class MapOutline
{
    private const int Reach = 180;

    public static int RingCount(Vector3 mapSize)
    {
        // The floor of 1 lets the loop below end even for a map with no width.
        var side = MathF.Max(1, MathF.Min(mapSize.X, mapSize.Z));
        var rings = 1;
        // A shorter side of 20 gives 20, 160, then 540, which passes 180 at three rings.
        while (side * rings * rings * rings < Reach)
            rings++;
        return rings;
    }

    public static IEnumerable<(Vector3 Position, Vector3 Scale)> Pieces(Vector3 center, Vector3 mapSize)
    {
        for (var ring = 0; ring < RingCount(mapSize); ring++)
        for (var x = 1; x >= -1; x--)
        for (var z = 1; z >= -1; z--)
        {
            if (x == 0 && z == 0)
                continue;

            // Scales run 1, 3, 9. For a map 20 wide at the origin, the piece at x = 1 is centred
            // on 30, then on 70 with width 60, so it starts at 40 where the first ended.
            var scale = MathF.Pow(3, ring);
            var cell = new Vector3(x + 0.5f, 0, z + 0.5f) * mapSize;
            yield return (center + (cell - center) * scale, mapSize * scale + Vector3.UnitY);
        }
    }
}
