/*
 * Settles on a camera and a surface when created, then turns each click into a physics ray limited
 * to the layer mask; a hit without a target is ignored.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;

namespace Emberdelve.CameraControl;

/// <summary>Passes each tap on to the <see cref="IRaycastTarget"/> under it.</summary>
public sealed class ScreenRaycaster(
    LayerMask layerMask,
    Camera? cam = null,
    PointerEventHandler? pointerEventHandler = null
) : Component
{
    protected override void OnCreated()
    {
        var camera = cam ?? SceneFallback.Camera();
        var surface = pointerEventHandler ?? SceneFallback.Surface();
        // The release position is read when the click arrives, so each tap gets its own ray.
        surface.onClick += () => Click(camera.ScreenToRay(surface.LastPointerUpPosition));
    }

    private void Click(Ray ray)
    {
        if (PhysicsWorld.Raycast(ray, out var hit, layers: layerMask))
            hit.Collider.Node.Find<IRaycastTarget>()?.InvokeClick();
    }
}
