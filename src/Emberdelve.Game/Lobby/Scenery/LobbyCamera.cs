using Emberdelve.CameraControl;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;

namespace Emberdelve.Lobby.Scenery;

/// <summary>Scales the cave with the interface, so that the plinth keeps its place among the widgets in any window.</summary>
public sealed class LobbyCamera(Camera camera, Canvas canvas) : Component
{
    private const float PitchDegrees = 28;
    private const float Distance = 80;
    private const float CanvasUnitsPerCell = 128;

    /// <summary>How many cells below the middle of the window the foot of the plinth is seen.</summary>
    private const float PlinthDrop = 0.25f;

    /// <summary>Its mover has no bounds to move within: the lobby's view stays where it is.</summary>
    public static Node Build(Canvas canvas)
    {
        var camera = new Camera();
        var eye = new Node("Camera") { camera, new LobbyCamera(camera, canvas) };
        eye.LocalRotation = Rotations.Euler(PitchDegrees, 0, 0);
        eye.LocalPosition = eye.LocalRotation.Rotate(new Vector3(0, PlinthDrop, -Distance));

        var target = new Node("Camera target") { eye };
        var surface = PointerEventHandler.Build();
        return new Node("Camera rig") { new Mover(target, surface, camera), target, surface.Node };
    }

    protected override void OnLateUpdate() =>
        camera.Size = Screen.Height / (2 * CanvasUnitsPerCell * canvas.ScaleFactor);
}
