using Emberdelve.CameraControl;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map;

/// <summary>Builds the camera that looks down on a map, with the surface and the gestures that steer it.</summary>
public static class CameraRig
{
    private const float Distance = 80;

    public static Node Build()
    {
        var pitch = Rotations.Euler(MapFraming.PitchDegrees, 0, 0);
        var offset = pitch.Rotate(-Vector3.UnitZ * Distance);
        var target = new Node("Camera target");
        var camera = new Camera();
        var follower = new FollowCamera(camera, target, offset);
        var manipulator = new CameraManipulator(follower);
        var eye = new Node("Camera") { camera, follower, manipulator };
        eye.LocalRotation = pitch;

        // Until a map gives its own bounds and range, the camera stays where and as it is.
        var limits = new BoxCollider { IsEnabled = false, Size = Vector3.Zero };
        var surface = PointerEventHandler.Build();
        var mover = new Mover(target, surface, camera);
        var scaler = new Scaler(surface, new Scaler.Settings(camera.Size, camera.Size, 0));
        var facade = new ManipulationFacade(limits, manipulator, mover, scaler);

        return new Node("Camera rig") { limits, mover, scaler, facade, target, eye, surface.Node };
    }
}
