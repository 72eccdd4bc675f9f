namespace Emberdelve.Engine.Platform;

/// <summary>The picture's size in pixels, which the host keeps up to date, and the game's wishes for showing it.</summary>
public static class Screen
{
    private const float DefaultDpi = 96;
    private const int DefaultFrameRate = 60;

    static Screen() =>
        ProcessState.OnReset(() =>
        {
            Resize(0, 0);
            Dpi = DefaultDpi;
            TargetFrameRate = DefaultFrameRate;
            VerticalSync = false;
            NeverSleep = false;
            SleepTimeout = 0;
        });

    public static int Width { get; private set; } = 1;
    public static int Height { get; private set; } = 1;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi { get; set; } = DefaultDpi;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;
    public static bool VerticalSync { get; set; }

    /// <summary>Asks that the display stay awake, on hosts that can.</summary>
    public static bool NeverSleep { get; set; }

    /// <summary>Otherwise, the idle seconds after which it may sleep; 0 leaves that to the system.</summary>
    public static int SleepTimeout { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
