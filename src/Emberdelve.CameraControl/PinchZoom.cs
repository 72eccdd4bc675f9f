namespace Emberdelve.CameraControl;

/// <summary>The arithmetic of a two-finger zoom.</summary>
public static class PinchZoom
{
    /// <summary>Fingers closer than this make the ratio of their distances too jumpy to use.</summary>
    public const float MinTouchDistancePixels = 20;

    public static bool CanStart(float distance, float size) =>
        distance >= MinTouchDistancePixels && float.IsFinite(size);

    /// <returns>The size for the fingers' present distance, smaller as they spread; none when they are too close.</returns>
    public static float? SizeAt(float distance, float startDistance, float startSize)
    {
        var size = startDistance / distance * startSize;
        return MathF.Min(distance, startDistance) >= MinTouchDistancePixels && float.IsFinite(size) ? size : null;
    }
}
