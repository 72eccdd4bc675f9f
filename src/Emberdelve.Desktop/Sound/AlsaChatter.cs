using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberdelve.Desktop.Sound;

/// <summary>Keeps Linux's sound library from filling the terminal with every device that it fails to open.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
