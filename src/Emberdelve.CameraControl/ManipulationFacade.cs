using Emberdelve.Engine.Physics;

namespace Emberdelve.CameraControl;

/// <summary>Connects panning and zooming to one manipulator and to each other.</summary>
/// <param name="boundsBox">Its bounds limit the panning until others are set.</param>
/// <param name="manipulator">What is panned and zoomed.</param>
/// <param name="mover">The panning.</param>
/// <param name="scaler">The zooming.</param>
public sealed class ManipulationFacade(Collider boundsBox, ComponentManipulator manipulator, Mover mover, Scaler scaler)
    : Component
{
    public Mover Mover => mover;
    public Scaler Scaler => scaler;

    protected override void OnCreated()
    {
        mover.SetManipulator(manipulator);
        scaler.SetManipulator(manipulator);
        mover.SetBounds(boundsBox.Bounds);
        mover.SnapTo(boundsBox.Node);
        scaler.Zoomed += mover.KeepScreenPointOnZoom;
    }

    protected override void OnDestroyed() => scaler.Zoomed -= mover.KeepScreenPointOnZoom;
}
