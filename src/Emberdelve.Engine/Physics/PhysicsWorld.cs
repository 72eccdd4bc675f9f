namespace Emberdelve.Engine.Physics;

/// <summary>Answers where the enabled colliders are. Queries see every move at once and allocate nothing.</summary>
public static partial class PhysicsWorld
{
    /// <summary>A ray is searched in pieces of this length, so that a near hit spares the rest.</summary>
    private const float RayPiece = 4;

    private static readonly List<Collider> Candidates = [];
    private static readonly List<Nearness> Ranked = [];

    /// <summary>Finds the nearest solid collider along a ray, ignoring any that contains its origin.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null
    )
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        Refresh();
        var farthest = Vector3.Max(Vector3.Abs(_grid.Min - ray.Origin), Vector3.Abs(_grid.Max - ray.Origin));
        maxDistance = MathF.Min(maxDistance, farthest.Length());
        for (var reached = 0f; reached < maxDistance; reached += RayPiece)
        {
            var limit = MathF.Min(reached + RayPiece, maxDistance);
            var from = ray.PointAt(reached);
            var to = ray.PointAt(limit);
            _grid.Gather(Vector3.Min(from, to), Vector3.Max(from, to), layers ?? LayerMask.SeenByRays, Candidates);
            if (NearestAlong(ray, limit) is not { } nearest)
                continue;

            hit = new RayHit(nearest.Collider, ray.PointAt(nearest.Distance), nearest.Distance);
            return true;
        }
        return false;
    }

    /// <summary>Finds the first solid collider between two points, ignoring any that contains the first.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null) =>
        Raycast(new Ray(from, to - from), out hit, Vector3.Distance(from, to), layers);

    /// <summary>Fills a buffer with the colliders that touch a sphere, nearest first.</summary>
    /// <returns>How many were written; a full buffer holds the nearest.</returns>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        LayerMask? layers = null,
        bool includeTriggers = true
    )
    {
        Refresh();
        var reach = new Vector3(radius);
        _grid.Gather(center - reach, center + reach, layers ?? LayerMask.All, Candidates);
        Ranked.Clear();
        foreach (var collider in Candidates)
        {
            var distance = collider.Volume.DistanceTo(center);
            if (distance <= radius && (includeTriggers || !collider.IsTrigger))
                Ranked.Add(new Nearness(distance, collider));
        }
        return WriteRanked(results);
    }

    /// <summary>Fills a buffer with the solid colliders that a moving sphere touches, also where it starts.</summary>
    /// <returns>How many were written, in the order they were met.</returns>
    public static int SphereCast(Ray path, float radius, float distance, Span<Collider> results)
    {
        Refresh();
        var sphere = Volume.Sphere(path.Origin, radius);
        GatherAlong(sphere, path.Direction * distance, 0, LayerMask.SeenByRays);
        Ranked.Clear();
        foreach (var collider in Candidates)
        {
            var grown = collider.Volume.GrownBy(sphere);
            if (!collider.IsTrigger && grown.Cast(path, distance, out var reached))
                Ranked.Add(new Nearness(reached, collider));
        }
        return WriteRanked(results);
    }

    private static void GatherAlong(in Volume volume, Vector3 path, float margin, LayerMask layers)
    {
        var reach = volume.Extents + new Vector3(margin);
        var end = volume.Center + path;
        _grid.Gather(
            Vector3.Min(volume.Center, end) - reach,
            Vector3.Max(volume.Center, end) + reach,
            layers,
            Candidates
        );
    }

    private static Nearness? NearestAlong(Ray ray, float maxDistance)
    {
        Nearness? nearest = null;
        foreach (var collider in Candidates)
        {
            if (collider.IsTrigger || !collider.Volume.Cast(ray, maxDistance, out var distance))
                continue;

            var found = new Nearness(distance, collider);
            if (distance > 0 && (nearest is not { } best || found.CompareTo(best) < 0))
                nearest = found;
        }
        return nearest;
    }

    private static int WriteRanked(Span<Collider> results)
    {
        Ranked.Sort();
        var count = Math.Min(Ranked.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = Ranked[i].Collider;
        return count;
    }
}
