namespace Emberdelve.CameraControl;

/// <summary>A manipulator that follows a target smoothly, and has to be told when the target jumps.</summary>
public interface IFollowTargetWarp
{
    void TargetWarped(Node? target, Vector3 delta);
}
