/*
 * Swings the scale between two multiples of the one the object had at its start, driven by a timer
 * that speed scales.
 */
namespace Emberdelve.Core.Motion;

/// <summary>Shrinks and regrows its object without end, taking 1 / <see cref="speed"/> real seconds each way.</summary>
public sealed class ScalePulsationAnimation : Component
{
    private Vector3 _initialScale;
    private float _scaleMultiplier;
    private float _pingPongTimer;

    public float minScale { get; init; } = 0.8f;
    public float maxScale { get; init; } = 1;
    public float speed { get; init; } = 1;

    protected override void OnStart() => (_initialScale, _scaleMultiplier) = (Node.LocalScale, maxScale);

    protected override void OnUpdate()
    {
        _pingPongTimer += Time.UnscaledDeltaTime * speed;
        // The remainder makes a triangle wave of period 2: a timer of 0 gives maxScale, 1 gives
        // minScale and 1.5 is halfway back.
        _scaleMultiplier = Scalars.Lerp(maxScale, minScale, 1 - MathF.Abs(_pingPongTimer % 2 - 1));
        Node.LocalScale = _initialScale * _scaleMultiplier;
    }
}
