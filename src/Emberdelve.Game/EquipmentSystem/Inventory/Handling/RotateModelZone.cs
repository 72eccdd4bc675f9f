using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Inventory.Handling;

/// <summary>Turns a model as the pointer is dragged across it, and turns it back for each new showing.</summary>
/// <param name="rotationSpeed">Degrees for each pixel.</param>
public sealed class RotateModelZone(Node target, float rotationSpeed = 0.3f) : Component, IDragTarget
{
    private readonly Quaternion _restingRotation = target.LocalRotation;
    private float _lastX;

    void IDragTarget.OnDragBegin(PointerEvent pointer) => _lastX = pointer.PressPosition.X;

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        var degrees = -(pointer.Position.X - _lastX) * rotationSpeed;
        _lastX = pointer.Position.X;
        target.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees)) * target.LocalRotation;
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer) { }

    protected override void OnEnabled() => target.LocalRotation = _restingRotation;
}
