using Emberdelve.CameraControl;

namespace Emberdelve.Map;

/// <summary>How much of a map the window shows when its level opens, and how far it may zoom from there.</summary>
/// <param name="OpeningSize">Half the height of the first view, in cells.</param>
/// <param name="WholeSize">The same for the view that fits the whole map between the counters and the buttons.</param>
public readonly record struct MapFraming(float OpeningSize, float WholeSize)
{
    public const float PitchDegrees = 55;

    /// <summary>The share of the window's height that lies between the counters and the buttons.</summary>
    private const float ClearHeight = 0.7f;

    /// <summary>How far below the window's middle the buttons begin, as a share of its height.</summary>
    private const float ButtonsBelowMiddle = 0.285f;

    /// <summary>The walls at the sides may lie partly outside the window.</summary>
    private const float CroppedWidth = 1.4f;

    private const float ClosestSize = 4;

    /// <summary>Past this size one unit can hardly be told from another, so a larger map opens cropped.</summary>
    private const float LargestWholeOpening = 18.5f;
    private const float CroppedOpening = 15;

    /// <summary>Notches of the wheel from the opening view to the closest one.</summary>
    private const int WheelSteps = 7;

    /// <summary>A step that would leave the range is refused whole, so each end leaves room for one more.</summary>
    public Scaler.Settings Zoom => new(ClosestSize - WheelStep / 2, WholeSize + WheelStep * 1.5f, WheelStep);

    private float WheelStep => (OpeningSize - ClosestSize) / WheelSteps;

    /// <summary>The cells of depth that one cell of the window's height shows.</summary>
    private static float Foreshortening => 1 / MathF.Sin(float.DegreesToRadians(PitchDegrees));

    public static MapFraming For(Vector3 mapSize, float aspect)
    {
        var byWidth = (mapSize.X - CroppedWidth) / aspect / 2;
        var byDepth = mapSize.Z / Foreshortening / ClearHeight / 2;
        var whole = MathF.Max(ClosestSize + 1, MathF.Max(byWidth, byDepth));
        return new MapFraming(whole <= LargestWholeOpening ? whole : CroppedOpening, whole);
    }

    /// <summary>Where a view of this size looks, for the map to be centred in the clear, or to stand on the buttons if too deep.</summary>
    public static Vector3 Focus(Bounds map, float size)
    {
        var depthInView = 2 * size * Foreshortening;
        var nearEdge = map.Center.Z - map.Size.Z / 2;
        var spare = MathF.Max(0, ClearHeight * depthInView - map.Size.Z);
        return map.Center with { Z = nearEdge - spare / 2 + ButtonsBelowMiddle * depthInView };
    }
}
