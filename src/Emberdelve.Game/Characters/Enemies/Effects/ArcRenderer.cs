using Emberdelve.Engine.Graphics;

namespace Emberdelve.Characters.Enemies.Effects;

/// <summary>Bends a line into an arch between two points, for as long as both exist.</summary>
public sealed class ArcRenderer(Line lineRenderer, Node startPoint, Node endPoint) : Component
{
    public int segments { get; init; } = 20;

    /// <summary>How far the middle rises above the straight line.</summary>
    public float height { get; init; } = 1;
    public float heightOffset { get; init; }
    public float lineThickness { get; init; } = 0.1f;

    protected override void OnCreated() => lineRenderer.StartWidth = lineRenderer.EndWidth = lineThickness;

    protected override void OnUpdate()
    {
        lineRenderer.Points.Clear();
        if (startPoint.IsDestroyed || endPoint.IsDestroyed)
            return;

        for (var i = 0; i <= segments; i++)
        {
            var share = i / (float)segments;
            var lift = MathF.Sin(share * MathF.PI) * height + heightOffset;
            lineRenderer.Points.Add(Vector3.Lerp(startPoint.Position, endPoint.Position, share) + Vector3.UnitY * lift);
        }
    }
}
