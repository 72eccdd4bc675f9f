namespace Emberdelve.Desktop.Meshes;

/// <summary>One copy of a mesh, laid out as <c>model.vert</c> reads it.</summary>
internal struct MeshInstance(in Matrix4x4 place, Vector4 tint)
{
    public Vector4 X = new(place.M11, place.M21, place.M31, place.M41);
    public Vector4 Y = new(place.M12, place.M22, place.M32, place.M42);
    public Vector4 Z = new(place.M13, place.M23, place.M33, place.M43);
    public Vector4 Tint = tint;

    /// <summary>The colour of paintable faces, and in W whether they take it.</summary>
    public Vector4 Paint;

    /// <summary>X whitens the copy; Y makes it glow.</summary>
    public Vector4 Shine;
}
