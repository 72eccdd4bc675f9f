using Emberdelve.CameraControl;

namespace Emberdelve.Map;

/// <summary>The view that a level opens with: its whole map, centred between the counters and the energy bar.</summary>
/// <param name="Focus">The point of the map in the middle of the window.</param>
/// <param name="Size">Half the height of the view, in cells.</param>
public readonly record struct MapFraming(Vector3 Focus, float Size)
{
    public const float PitchDegrees = 55;

    /// <summary>The share of the window's height that the counters take.</summary>
    private const float CoveredAbove = 0.125f;

    /// <summary>The same for the energy bar, the buttons and the banner, which may come at any time.</summary>
    private const float CoveredBelow = 0.245f;

    /// <summary>How much of two opposite walls, together, may lie out of view.</summary>
    private const float CroppedWalls = 1.4f;

    private const float ClosestSize = 4;

    /// <summary>Notches of the wheel from the opening view to the closest one.</summary>
    private const int WheelSteps = 9;

    /// <summary>A step that would leave the range is refused whole, so each end leaves room for one more.</summary>
    public Scaler.Settings Zoom => new(ClosestSize - WheelStep / 2, Size + WheelStep * 1.5f, WheelStep);

    private float WheelStep => (Size - ClosestSize) / WheelSteps;

    public static MapFraming For(Bounds map, float aspect)
    {
        var foreshortening = MathF.Sin(float.DegreesToRadians(PitchDegrees));
        var byWidth = (map.Size.X - CroppedWalls) / aspect / 2;
        var byDepth = (map.Size.Z - CroppedWalls) * foreshortening / (1 - CoveredAbove - CoveredBelow) / 2;
        var size = MathF.Max(ClosestSize + 1, MathF.Max(byWidth, byDepth));

        var lift = (CoveredBelow - CoveredAbove) * size / foreshortening;
        return new MapFraming(map.Center - Vector3.UnitZ * lift, size);
    }
}
