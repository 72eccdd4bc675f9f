using System.Runtime.InteropServices;

namespace Emberdelve.Desktop;

/// <summary>Asks the system's OpenGL library for what the window library does not pass on.</summary>
internal static unsafe class GraphicsCard
{
    private const uint RendererName = 0x1F01;

    /// <summary>Needs an open window.</summary>
    public static string Name =>
        FindFunction("glGetString") is not 0 and var getString
            ? Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(RendererName)) ?? "unknown"
            : "unknown";

    public static bool IsSoftware => Name.StartsWith("llvmpipe");

    private static string Library =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <returns>Zero when the library has no such function.</returns>
    public static nint FindFunction(string name) =>
        NativeLibrary.TryLoad(Library, out var gl) && NativeLibrary.TryGetExport(gl, name, out var function)
            ? function
            : 0;
}
