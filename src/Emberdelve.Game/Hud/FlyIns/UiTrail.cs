/*
 * Records where a moving icon has been and draws that path as a ribbon that ages away. An owner
 * calls Begin or BeginBehind once, then Track for each new position. Two parallel lists hold the
 * points and their times, newest first, and must change together. OnUpdate drops points past their
 * lifetime and deactivates the node when none are left, which is what IsIdle reports. BuildMesh
 * turns the remaining points into a mesh through TrailRibbon.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.FlyIns;

/// <summary>The short fading ribbon behind a flying icon. It switches itself off when its last point has aged out.</summary>
public sealed class UiTrail : MeshGraphic
{
    /// <summary>
    /// Begin raises shorter lifetimes to this, so AgeOf never divides by zero.
    /// </summary>
    private const float ShortestLifetime = 0.01f;

    [KeptBetweenRuns("Meshes are built one at a time, and each empties these first.")]
    private static readonly List<float> Ages = [],
        LimitedAges = [];

    [KeptBetweenRuns("Meshes are built one at a time, and each empties this first.")]
    private static readonly List<Vector2> LimitedPoints = [];

    // Newest first, each with the real time at which it was recorded.
    private readonly List<Vector2> _points = [];
    private readonly List<float> _times = [];
    private float _width = 16;
    private float _lifetime = FlyTuning.TrailLifetime;
    private float _maxLength;

    /// <summary>Set by its owner while it is lent to an icon.</summary>
    public bool Reserved { get; set; }

    public bool IsIdle => !Node.IsActive;

    public static UiTrail Create(Node parent)
    {
        var trail = new UiTrail().On(new Widget("AttractionTrail")).Hidden();
        parent.Add(trail.Node);
        return trail;
    }

    /// <param name="maxLength">0 for no limit.</param>
    public void Begin(Color colour, float width, float lifetime, float maxLength)
    {
        Color = colour.WithAlpha(colour.A * FlyTuning.TrailAlpha);
        (_width, _lifetime, _maxLength) = (
            Math.Max(1, width),
            Math.Max(ShortestLifetime, lifetime),
            Math.Max(0, maxLength)
        );
        Clear();
    }

    /// <summary>Begins a trail in proportion to its icon.</summary>
    public void BeginBehind(float iconSize, Color colour) =>
        Begin(
            colour,
            iconSize * FlyTuning.TrailWidthFactor,
            FlyTuning.TrailLifetime,
            iconSize * FlyTuning.TrailMaxLengthFactor
        );

    public void Track(Vector3 worldPosition)
    {
        Node.SetActive(true);
        var point = Node.ToLocal(worldPosition).AsVector2();
        // A step shorter than the minimum replaces the newest point instead of adding one, so a
        // slow icon does not fill the list with near-identical points.
        if (_points is [var head, ..] && Vector2.Distance(head, point) < FlyTuning.TrailMinStep)
            RemovePoint(0);

        _points.Insert(0, point);
        _times.Insert(0, Time.UnscaledSinceStart);
        // At most one point is over the limit here, and it is the oldest, at the end of the list.
        if (_points.Count > FlyTuning.TrailMaxPoints)
            RemovePoint(FlyTuning.TrailMaxPoints);
    }

    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnUpdate()
    {
        // The oldest time is last, so the loop can stop at the first point still alive. With a
        // lifetime of 0.5, a point recorded at 10.0 has age 1.2 at 10.6 and goes.
        while (_times is [.., var oldest] && AgeOf(oldest) > 1)
            RemovePoint(_times.Count - 1);

        Node.SetActive(_points.Count > 0);
    }

    protected override void BuildMesh(List<Vertex> vertices, List<int> indices)
    {
        Ages.Clear();
        foreach (var time in _times)
            Ages.Add(AgeOf(time));

        TrailRibbon.LimitLength(_points, Ages, _maxLength, LimitedPoints, LimitedAges);
        TrailRibbon.Build(LimitedPoints, LimitedAges, _width, Color, vertices, indices);
    }

    private void RemovePoint(int index)
    {
        _points.RemoveAt(index);
        _times.RemoveAt(index);
    }

    private float AgeOf(float time) => (Time.UnscaledSinceStart - time) / _lifetime;
}
