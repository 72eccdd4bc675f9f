using System.ComponentModel;
using System.Diagnostics;

namespace Emberdelve.Engine.Network;

/// <summary>The desktop's own browser, for a host to hand to <see cref="HostOptions.OpenPage"/>.</summary>
public static class SystemBrowser
{
    /// <summary>The address travels as one argument of a named program, so no shell ever reads it.</summary>
    public static void Open(Uri address)
    {
        var page = address.AbsoluteUri;
        var start =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", page])
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open", [page])
            : new ProcessStartInfo("xdg-open", [page]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Logger.Warning($"[Browser] Cannot open {page}: {error.Message}");
        }
    }
}
