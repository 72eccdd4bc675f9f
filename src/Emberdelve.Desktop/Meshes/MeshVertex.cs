namespace Emberdelve.Desktop.Meshes;

/// <summary>A corner of a model's face, laid out as <c>model.vert</c> reads it.</summary>
internal readonly record struct MeshVertex(
    Vector3 Position,
    float Glow,
    Vector3 Normal,
    float Paintable,
    Vector4 Color
);
