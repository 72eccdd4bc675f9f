namespace Emberdelve.Engine.Graphics;

/// <summary>An orthographic view along its node's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    static Camera() => ProcessState.OnReset(() => Main = null);

    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10;

    public float Aspect => (float)Screen.Width / Screen.Height;

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    private static Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) / 2;

    public Vector2 WorldToScreen(Vector3 point)
    {
        var offset = point - Node.Position;
        return ScreenCentre
            + new Vector2(Vector3.Dot(offset, Node.Right), Vector3.Dot(offset, Node.Up)) * PixelsPerUnit;
    }

    /// <returns>The point under the pixel, in the plane of the camera itself.</returns>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var offset = (pixel - ScreenCentre) / PixelsPerUnit;
        return Node.Position + Node.Right * offset.X + Node.Up * offset.Y;
    }

    public Ray ScreenToRay(Vector2 pixel) => new(ScreenToWorld(pixel), Node.Forward);

    protected override void OnEnabled() => Main = this;

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
