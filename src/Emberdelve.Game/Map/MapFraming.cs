using Emberdelve.CameraControl;

namespace Emberdelve.Map;

/// <summary>The view that fits a whole map into the window when its level opens, and how far it may zoom from there.</summary>
/// <param name="OpeningSize">Half the height of the view, in cells.</param>
/// <param name="Zoom">The range of sizes and the wheel's step through it.</param>
public readonly record struct MapFraming(float OpeningSize, Scaler.Settings Zoom)
{
    public const float PitchDegrees = 55;

    /// <summary>The share of the window's height that lies between the counters and the buttons.</summary>
    private const float ClearHeight = 0.7f;

    /// <summary>The walls at the sides may lie partly outside the window.</summary>
    private const float CroppedWidth = 1.4f;

    private const float ClosestSize = 4;

    private const int WheelSteps = 6;

    public static MapFraming For(Vector3 mapSize, float aspect)
    {
        var byWidth = (mapSize.X - CroppedWidth) / aspect / 2;
        var byDepth = mapSize.Z * MathF.Sin(float.DegreesToRadians(PitchDegrees)) / ClearHeight / 2;
        var whole = MathF.Max(ClosestSize + 1, MathF.Max(byWidth, byDepth));

        // A step that would leave the range is refused whole, so the range leaves room for one more.
        var step = (whole - ClosestSize) / WheelSteps;
        return new MapFraming(whole, new Scaler.Settings(ClosestSize - step / 2, whole + step * 2.5f, step));
    }
}
