using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Emberdelve.Desktop;

/// <summary>What the desktop offers a window.</summary>
internal static unsafe class Display
{
    private const float PortraitAspect = 9f / 16;
    private const float ShareOfMonitor = 0.88f;

    // The three codes say that OpenGL, its version or a fitting pixel format is not to be had.
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize",
    ];

    /// <summary>Asks first, because opening a window where there is no display crashes the process.</summary>
    /// <exception cref="DisplayException">No window can be opened.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new DisplayException(
                "The game needs the X11 and OpenGL libraries (libX11 and libGL), which are not installed."
            );

        var connection = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (connection == 0)
            throw new DisplayException(
                "There is no display to open a window on. Start the game from a desktop session."
            );

        // The connection stays open: some servers shut down or reset when their last client leaves.
    }

    /// <summary>Opens the window. A display that cannot show it ends the process, with one line that says so.</summary>
    public static void OpenWindow(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    /// <summary>Makes the open window as tall a portrait as its monitor has room for, and centres it.</summary>
    public static void FitWindow()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Vector2.Round(new Vector2(PortraitAspect, 1) * room.Y * ShareOfMonitor);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib only warns that it got no window and then crashes, and no exception can pass through its native frames.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        if (!Array.Exists(FatalWarnings, Logging.GetLogMessage((nint)format, (nint)arguments).StartsWith))
            return;

#pragma warning disable RS0030 // There is no log yet.
        Console.Error.WriteLine("The window could not be opened. The game needs OpenGL 3.3.");
#pragma warning restore RS0030
        Environment.Exit(1);
    }
}
