using Emberdelve.CameraControl;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Hud.Messages;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Characters.Spawning;

/// <summary>Sorts the taps on the map into those where an ally can be put and those where it cannot.</summary>
public sealed class SpawnClickChecker : Component, IMapInitializable
{
    /// <summary>A camera whose size changed by more than this during a tap was being pinched.</summary>
    private const float ZoomTolerance = 0.001f;

    [Inject]
    private readonly MessagesScreen _messagesScreen = null!;

    [Inject]
    private readonly Camera _camera = null!;

    [Inject]
    private readonly PointerEventHandler _pointerEventHandler = null!;

    private float _cameraSizeAtPress;

    public event Action<RayHit>? onSpawnClick;

    /// <summary>Switched off by a tutorial that wants no taps for a while.</summary>
    public bool active { get; set; } = true;

    public void Initialize()
    {
        _pointerEventHandler.onPointerDown += RememberCameraSize;
        _pointerEventHandler.onPointerUp += ClickSpawn;
    }

    private static bool AcceptsAllies(Node node) =>
        node.Find<DirtBlock>() is not null || node.Find<Ground>() is not null || node.Find<Character>() is not null;

    private void RememberCameraSize() => _cameraSizeAtPress = _camera.Size;

    private void ClickSpawn()
    {
        if (!active || MathF.Abs(_camera.Size - _cameraSizeAtPress) > ZoomTolerance)
            return;
        if (!PhysicsWorld.Raycast(_camera.ScreenToRay(_pointerEventHandler.LastPointerUpPosition), out var hit))
            return;

        if (AcceptsAllies(hit.Collider.Node))
            onSpawnClick?.Invoke(hit);
        else
            _messagesScreen.EnqueueMessage(MessagesScreen.MessageType.InvalidPlace, hit.Point);
    }
}
