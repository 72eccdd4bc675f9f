namespace Emberdelve.Engine.UI;

/// <summary>A corner of a triangle: where it is, its colour and the point of the picture (0..1) it shows.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Source = default);
