/*
 * Sends each visual to the code that can draw it, all of it writing to one shared draw list. The
 * list's View, Lights and Terrain must be set before Paint is called, since they decide what is
 * culled, lit or skipped. Visuals that match no case, such as a stopped emitter, add nothing.
 */
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Desktop.World;

/// <summary>Adds any kind of visual to the draw list.</summary>
internal sealed class VisualPainter : IDisposable
{
    private const float GaugeBorder = 0.025f;

    private static readonly Vector4 GaugeBack = new(0.1f, 0.06f, 0.15f, 0.95f);

    private readonly DrawList _list;
    private readonly EffectPainter _effects;
    private readonly ModelPainter _models;
    private readonly TerrainPainter _terrain;

    public VisualPainter(DrawList list, Bakery bakery)
    {
        _list = list;
        // Effects come first because models use them, and terrain uses both. The list and bakery
        // stay the caller's to dispose.
        _effects = new EffectPainter(list);
        _models = new ModelPainter(list, bakery, _effects);
        _terrain = new TerrainPainter(list, _models, _effects);
    }

    /// <param name="place">The visual's node, in the space of the draw list's view.</param>
    public void Paint(Visual visual, in Matrix4x4 place)
    {
        switch (visual)
        {
            case Model model:
                _models.Paint(model.Recipe, place, model.Tint.ToVector4(), model);
                break;
            case ParticleEmitter { IsPlaying: true } emitter:
                _effects.Paint(emitter.Recipe, place, emitter.Seed, emitter.Age, emitter.EmitsUntil);
                break;
            case Gauge gauge when _list.View.Sees(place.Translation, gauge.Size.X):
                PaintGauge(gauge, place.Translation);
                break;
            case PointLight light:
                _list.Lights?.AddLight(place.Translation, light.Radius, light.Color.ToVector3() * light.Strength);
                break;
            case Line line:
                // Points are used as they stand; the node's place is not applied.
                PaintLine(line);
                break;
            // Terrain other than the list's own is passed over.
            case Terrain terrain when terrain == _list.Terrain:
                _terrain.Paint(terrain);
                break;
        }
    }

    public void Dispose() => _effects.Dispose();

    private void PaintGauge(Gauge gauge, Vector3 centre)
    {
        var (right, up, half) = (_list.View.Right, _list.View.Up, gauge.Size / 2);
        _list.Overlay.Add(QuadShape.Pill, centre, right * half.X, up * half.Y, GaugeBack);
        if (gauge.Fill <= 0)
            return;

        // A gauge of 1 by 0.2 has an inner half size of 0.475 by 0.075. Half full, the bar is
        // 0.2375 each way and shifts left by as much, so its left end stays put.
        var inner = half - new Vector2(GaugeBorder);
        // The lower limit keeps a nearly empty bar as wide as it is high. Clamp throws if inner.Y
        // exceeds inner.X, so a gauge must not be taller than wide.
        var filled = Math.Clamp(inner.X * gauge.Fill, inner.Y, inner.X);
        _list.Overlay.Add(
            QuadShape.Pill,
            centre - right * (inner.X - filled),
            right * filled,
            up * inner.Y,
            gauge.Color.ToVector4()
        );
    }

    private void PaintLine(Line line)
    {
        // Premultiplied with a low alpha: an opaque line adds its full colour yet hides only 35%
        // of what is behind.
        var color = new Vector4(line.Color.ToVector3(), 0.35f) * line.Color.A;
        for (var i = 1; i < line.Points.Count; i++)
        {
            var along = (line.Points[i] - line.Points[i - 1]) / 2;
            var across = Vector3.Cross(along, _list.View.Forward);
            // Taken at the segment's middle: three points give 0.25 and 0.75 of the way.
            var width = float.Lerp(line.StartWidth, line.EndWidth, (i - 0.5f) / (line.Points.Count - 1));
            // Zero when two points coincide or the segment runs along the view; normalizing it
            // would give NaN.
            if (across != Vector3.Zero)
                _list.Glows.Add(
                    QuadShape.Band,
                    line.Points[i] - along,
                    along,
                    Vector3.Normalize(across) * width,
                    color
                );
        }
    }
}
