using Emberdelve.Desktop.Input;
using Emberdelve.Desktop.Interface;
using Emberdelve.Desktop.World;
using Emberdelve.Engine.UI;
using Raylib_cs;

namespace Emberdelve.Desktop;

/// <summary>The native window: it hands the engine its input and shows what the engine describes. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The least width and height that the player can drag the window to.</summary>
    public const int SmallestSide = 320;

    private const string Title = "Emberdelve";
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const float StandardDpi = 96;

    private readonly WindowInput _input = new();
    private readonly WorldRenderer _world = new();
    private readonly InterfaceRenderer _interface;
    private double _lastShownAt;

    private GameWindow() => _interface = new InterfaceRenderer(_world.Draw);

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>The size in real pixels, which is larger than the size asked for on a dense screen.</summary>
    public (int Width, int Height) PixelSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <param name="size">Null for a portrait window fitted to the monitor.</param>
    /// <exception cref="DisplayException">There is no display.</exception>
    public static GameWindow Open((int Width, int Height)? size = null)
    {
        // The first SVG of a process takes as long to read as the graphics driver takes to start.
        var icon = Task.Run(() => WindowPictures.DrawIcon(Sprite.Named("application")));
        Display.Require();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.HighDpiWindow
                | ConfigFlags.Msaa4xHint
                | ConfigFlags.AlwaysRunWindow
        );
        Display.OpenWindow(size?.Width ?? DefaultWidth, size?.Height ?? DefaultHeight, Title);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        if (size is null)
        {
            Display.FitWindow();
            Raylib.PollInputEvents();
        }

        var window = new GameWindow();
        WindowPictures.SetIcon(icon.GetAwaiter().GetResult());
        return window;
    }

    /// <summary>Call before each frame.</summary>
    public void PollInput()
    {
        if (Device.GraphicsName == "")
            DescribeDevice();
        _input.Poll();
    }

    /// <summary>Shows the present frame, and returns no sooner than the target frame rate allows.</summary>
    public void Draw()
    {
        if (!Raylib.IsWindowMinimized())
        {
            Render();
            Raylib.SwapScreenBuffer();
        }

        var due = _lastShownAt + (Screen.TargetFrameRate > 0 ? 1.0 / Screen.TargetFrameRate : 0);
        if (due - Raylib.GetTime() is > 0 and var early)
            Raylib.WaitTime(early);
        _lastShownAt = Math.Max(due, Raylib.GetTime());
    }

    /// <summary>Draws the present frame into a PNG file.</summary>
    public void SavePicture(string path)
    {
        Render();
        WindowPictures.SaveBackBuffer(Screen.Width, Screen.Height, path);
    }

    public void Dispose()
    {
        _interface.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private static void DescribeDevice()
    {
        Device.GraphicsName = GraphicsCard.Name;
        Device.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Screen.Dpi = StandardDpi * Raylib.GetWindowScaleDPI().Y;
    }

    private void Render()
    {
        DrawCalls.Count = 0;
        _world.Draw();
        _interface.Draw();
    }
}
