namespace Emberdelve.Desktop.Meshes;

/// <summary>An upright cylinder about the origin that holds something whichever way it faces.</summary>
internal readonly record struct Extent(float Radius, float Bottom, float Top)
{
    /// <summary>How far its farthest point is from the origin.</summary>
    public float Reach => float.Hypot(Radius, Math.Max(Top, -Bottom));

    public Extent Including(Vector3 point) => Including(new Extent(float.Hypot(point.X, point.Z), point.Y, point.Y));

    public Extent Including(Extent other) =>
        new(Math.Max(Radius, other.Radius), Math.Min(Bottom, other.Bottom), Math.Max(Top, other.Top));

    public Extent Placed(in Matrix4x4 place)
    {
        var scale = place.Y.Length();
        return new Extent(
            Radius * scale + float.Hypot(place.M41, place.M43),
            Bottom * scale + place.M42,
            Top * scale + place.M42
        );
    }
}
