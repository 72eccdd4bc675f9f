using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.FlyIns;

/// <summary>The short fading ribbon behind a flying icon. It switches itself off when its last point has aged out.</summary>
public sealed class UiTrail : MeshGraphic
{
    private const float ShortestLifetime = 0.01f;

    private readonly List<(Vector2 Position, float Time)> _points = [];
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
        var point = (Position: Node.ToLocal(worldPosition).AsVector2(), Time: Time.UnscaledSinceStart);
        if (_points is [var head, ..] && Vector2.Distance(head.Position, point.Position) < FlyTuning.TrailMinStep)
            _points[0] = point;
        else
            _points.Insert(0, point);

        if (_points.Count > FlyTuning.TrailMaxPoints)
            _points.RemoveAt(FlyTuning.TrailMaxPoints);
    }

    public void Clear() => _points.Clear();

    protected override void OnUpdate()
    {
        while (_points is [.., var oldest] && AgeOf(oldest.Time) > 1)
            _points.RemoveAt(_points.Count - 1);

        Node.SetActive(_points.Count > 0);
    }

    protected override void BuildMesh(List<Vertex> vertices, List<int> indices)
    {
        using var aged = ScratchList<TrailRibbon.Point>.Rent();
        using var limited = ScratchList<TrailRibbon.Point>.Rent();
        foreach (var (position, time) in _points)
            aged.Items.Add(new TrailRibbon.Point(position, AgeOf(time)));

        TrailRibbon.LimitLength(aged.Items, _maxLength, limited.Items);
        TrailRibbon.Build(limited.Items, _width, Color, vertices, indices);
    }

    private float AgeOf(float time) => (Time.UnscaledSinceStart - time) / _lifetime;
}
