namespace Emberdelve.Core.Motion;

/// <summary>Wags its object from side to side for a moment, on game time.</summary>
public sealed class ShakeAnimation : Component
{
    private Settings _settings = new();

    [Inject]
    public void Construct(Settings settings) => _settings = settings;

    public void Play() => StartRoutine(Shake());

    private IEnumerator<Wait> Shake()
    {
        for (var elapsed = 0f; elapsed < _settings.cycleDuration * _settings.cyclesCount; elapsed += Time.DeltaTime)
        {
            var angle = _settings.rotationDelta * MathF.Sin(elapsed * MathF.Tau / _settings.cycleDuration);
            Node.Rotation = Rotations.Around(Vector3.UnitZ, angle);
            yield return Wait.Frame;
        }

        Node.Rotation = Quaternion.Identity;
    }

    /// <param name="rotationDelta">Degrees to either side.</param>
    public sealed record Settings(int cyclesCount = 2, float cycleDuration = 0.3f, float rotationDelta = 10);
}
