namespace Emberdelve.Core.Motion;

/// <summary>Swells its object to a target scale and back, once every <see cref="duration"/> real seconds.</summary>
public sealed class ScaleOverTime : Component
{
    private Vector3 _initialScale;
    private float _timer;

    /// <summary>Only x sets the ratio; the swelling is uniform.</summary>
    public Vector3 targetScale { get; init; } = new(1.2f);
    public float duration { get; init; } = 2;

    protected override void OnStart() => _initialScale = Node.LocalScale;

    protected override void OnUpdate()
    {
        var swell = MathF.Abs(float.SinPi(_timer / duration));
        Node.LocalScale = _initialScale * Scalars.Lerp(1, targetScale.X / _initialScale.X, swell);
        _timer += Time.UnscaledDeltaTime;
    }
}
