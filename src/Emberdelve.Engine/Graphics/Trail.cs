namespace Emberdelve.Engine.Graphics;

/// <summary>A line that follows its node and thins out behind it.</summary>
public sealed class Trail : Line
{
    /// <summary>Seconds of game time that a point stays.</summary>
    private const float Lifetime = 0.25f;

    private readonly Queue<float> _pointTimes = new();

    public Trail() => StartWidth = 0;

    /// <summary>The width at the node.</summary>
    public float Width
    {
        get => EndWidth;
        set => EndWidth = value;
    }

    public void Clear()
    {
        Points.Clear();
        _pointTimes.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (_pointTimes.TryPeek(out var time) && Time.SinceStart - time > Lifetime)
        {
            _pointTimes.Dequeue();
            Points.RemoveAt(0);
        }

        if (Points.Count > 0 && Points[^1] == Node.Position)
            return;

        Points.Add(Node.Position);
        _pointTimes.Enqueue(Time.SinceStart);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
