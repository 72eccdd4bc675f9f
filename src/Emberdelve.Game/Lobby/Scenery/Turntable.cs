namespace Emberdelve.Lobby.Scenery;

/// <summary>Turns what stands on it round and round, lingering while it faces the player.</summary>
public sealed class Turntable : Component
{
    private const float SecondsPerTurn = 12;

    /// <summary>From 0, an even pace, to 1, a full stop at the front.</summary>
    private const float Lingering = 0.8f;

    private float _phase;

    protected override void OnUpdate()
    {
        _phase = (_phase + MathF.Tau * Time.UnscaledDeltaTime / SecondsPerTurn) % MathF.Tau;
        var angle = _phase - Lingering * MathF.Sin(_phase);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
    }
}
