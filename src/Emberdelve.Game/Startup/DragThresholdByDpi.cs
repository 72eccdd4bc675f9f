using Emberdelve.Engine.UI;

namespace Emberdelve.Startup;

/// <summary>Makes a press travel the same physical distance on every screen before it counts as a drag.</summary>
public static class DragThresholdByDpi
{
    public const int ScenePixels = 10;
    public const float ThresholdDp = 10;
    public const float BaselineDpi = 160;

    public static int PixelsFor(float dpi) =>
        dpi > 0 && float.IsFinite(dpi)
            ? Math.Max(ScenePixels, Scalars.RoundToInt(dpi * ThresholdDp / BaselineDpi))
            : ScenePixels;

    /// <summary>Applies it now and after every scene load, by when the window may be on another screen.</summary>
    public static void Install()
    {
        Apply(SceneDirector.Current);
        SceneDirector.SceneLoaded -= Apply;
        SceneDirector.SceneLoaded += Apply;
    }

    private static void Apply(Scene scene) => PointerInput.DragThreshold = PixelsFor(Screen.Dpi);
}
