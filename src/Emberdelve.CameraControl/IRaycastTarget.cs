namespace Emberdelve.CameraControl;

/// <summary>A world object that answers a tap on its collider.</summary>
public interface IRaycastTarget
{
    void InvokeClick();
}
