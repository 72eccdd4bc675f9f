namespace Emberdelve.CameraControl;

/// <summary>Whatever the gestures pan and zoom.</summary>
public interface IManipulator
{
    Vector3 Position { get; set; }
    float Size { get; set; }
}
