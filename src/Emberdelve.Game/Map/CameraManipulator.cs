/*
 * Passes lens size straight through to the follow camera in both directions, and forwards a
 * target's jump only if it matters.
 */
using Emberdelve.CameraControl;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Map;

/// <summary>Lets the pan and zoom gestures drive the level's follow camera.</summary>
public sealed class CameraManipulator(FollowCamera virtualCamera) : ComponentManipulator, IFollowTargetWarp
{
    /// <summary>
    /// Compared with a squared length, so it stands for a jump of 0.00001 units.
    /// </summary>
    private const float SmallestSquaredJump = 1e-10f;

    public override float Size
    {
        get => virtualCamera.LensSize;
        set => virtualCamera.LensSize = value;
    }

    public void TargetWarped(Node? target, Vector3 delta)
    {
        if (target is { IsDestroyed: false } && delta.LengthSquared() >= SmallestSquaredJump)
            virtualCamera.OnTargetWarped(target, delta);
    }
}
