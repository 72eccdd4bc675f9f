using System.Diagnostics;

namespace Emberdelve.Engine.Platform;

/// <summary>Facts about the computer and the process. What only a window can tell stays empty without one.</summary>
public static class Device
{
    private const int BytesPerMegabyte = 1 << 20;

    static Device() => ProcessState.OnReset(() => (GraphicsName, RefreshRate, ExitHistory) = ("", 0, null));

    public static string GraphicsName { get; set; } = "";

    /// <summary>In hertz.</summary>
    public static double RefreshRate { get; set; }

    /// <summary>Lists how earlier processes ended, newest first. Null on systems that keep no such list: all desktops.</summary>
    public static Func<IEnumerable<ProcessExit>>? ExitHistory { get; set; }

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public static TimeSpan ProcessAge
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return Time.UtcNow - process.StartTime.ToUniversalTime();
        }
    }
}

/// <summary>The system's note of one ended process of the application, in Android's codes.</summary>
public sealed record ProcessExit(
    long UnixMilliseconds,
    bool IsMainProcess,
    int Reason,
    int Importance,
    int Status,
    string? Description,
    long ResidentKilobytes
);
