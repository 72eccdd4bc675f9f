namespace Emberdelve.Engine.Graphics;

/// <summary>Keeps a camera at an offset from a target, gliding after its moves unless told that one was a jump.</summary>
public sealed class FollowCamera(Camera camera, Node target, Vector3 offset) : Component
{
    /// <summary>How quickly the gap to the target closes, per real second.</summary>
    private const float Stiffness = 12;

    /// <summary>The camera's size. It takes effect late in the frame, so a zoom can still measure the old view.</summary>
    public float LensSize { get; set; } = camera.Size;

    /// <summary>Carries the camera along with a jump of its target, leaving nothing to glide after.</summary>
    public void OnTargetWarped(Node? warped, Vector3 delta)
    {
        if (warped == target)
            Node.Position += delta;
    }

    protected override void OnEnabled() => Node.Position = target.Position + offset;

    protected override void OnLateUpdate()
    {
        camera.Size = LensSize;
        var share = 1 - MathF.Exp(-Stiffness * Time.UnscaledDeltaTime);
        Node.Position = Vector3.Lerp(Node.Position, target.Position + offset, share);
    }
}
