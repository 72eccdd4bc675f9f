namespace Emberdelve.Theme;

/// <summary>Turns a widget clockwise for ever, also while the game stands still.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    private float _degrees;

    protected override void OnUpdate()
    {
        _degrees = (_degrees + degreesPerSecond * Time.UnscaledDeltaTime) % 360;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.DegreesToRadians(_degrees));
    }
}
