using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;

namespace Emberdelve.Core.Misc;

/// <summary>Shorthands for objects in the world: turning, clearing, and telling whether one is gone.</summary>
public static class Extensions
{
    private const float SamePlaceDistanceSquared = 1e-10f;
    private const float SameRotationDot = 0.999999f;

    /// <summary>True for a node or a component that has been destroyed; false for no object at all.</summary>
    public static bool IsDestroyed(object? subject) =>
        subject is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Destroys every child at the end of the frame, the last one first.</summary>
    public static void DestroyAllChildren(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].Destroy();
    }

    /// <summary>Whether the pointer, or any finger, is over the interface.</summary>
    public static bool IsRaycastToUI() =>
        RawInput.Touches.Any(touch => PointerInput.IsOverWidget(touch.Position))
        || PointerInput.IsOverWidget(RawInput.PointerPosition);

    /// <summary>The node's rotation after one frame of turning to look at a point.</summary>
    /// <param name="node">The one that turns.</param>
    /// <param name="target">The point to look at.</param>
    /// <param name="axisMask">Multiplies the result's x, y and z; (0, 1, 0) keeps the turn about the vertical.</param>
    /// <param name="speed">Degrees per second of game time.</param>
    public static Quaternion RotationTowards(this Node node, Vector3 target, Vector3 axisMask, float speed)
    {
        var direction = target - node.Position;
        if (direction.LengthSquared() < SamePlaceDistanceSquared)
            return Quaternion.Identity;

        var result = Rotations.Look(direction);
        var alignment = MathF.Abs(Quaternion.Dot(node.Rotation, result));
        if (alignment <= SameRotationDot)
        {
            var angle = float.RadiansToDegrees(2 * MathF.Acos(alignment));
            result = Quaternion.Slerp(node.Rotation, result, MathF.Min(1, Time.DeltaTime * speed / angle));
        }

        return new Quaternion(new Vector3(result.X, result.Y, result.Z) * axisMask, result.W);
    }
}
