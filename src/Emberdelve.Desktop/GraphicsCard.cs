using System.Runtime.InteropServices;

namespace Emberdelve.Desktop;

/// <summary>Asks the system's OpenGL library what it draws with, which the window library does not pass on.</summary>
internal static unsafe class GraphicsCard
{
    private const uint RendererName = 0x1F01;

    /// <summary>Needs an open window.</summary>
    public static string Name =>
        NativeLibrary.TryLoad(Library, out var gl) && NativeLibrary.TryGetExport(gl, "glGetString", out var getString)
            ? Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(RendererName)) ?? "unknown"
            : "unknown";

    private static string Library =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
