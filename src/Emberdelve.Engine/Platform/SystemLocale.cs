/*
 * Looks up the locale name once, when the type is first used, through the Windows API or the
 * environment variables elsewhere, and falls back to a fixed name when neither gives one.
 */
using System.Runtime.InteropServices;

namespace Emberdelve.Engine.Platform;

/// <summary>The player's own locale. The process runs in the invariant culture, so it is asked of the system.</summary>
public static class SystemLocale
{
    private const string Fallback = "en-US";
    private const int LongestWindowsName = 85;

    /// <summary>Such as "ru-RU".</summary>
    public static string Name { get; } = (OperatingSystem.IsWindows() ? FromWindows() : FromEnvironment()) ?? Fallback;

    public static string LanguageCode => Name.Split('-')[0];

    /// <summary>
    /// The first variable with a usable name wins: "ru_RU.UTF-8" becomes "ru-RU", while "C.UTF-8"
    /// is cut to "C" and passed over.
    /// </summary>
    private static string? FromEnvironment() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .Select(value => value?.Split('.', '@')[0].Replace('_', '-'))
            .FirstOrDefault(name => name is not (null or "" or "C" or "POSIX"));

    private static string? FromWindows()
    {
        var name = new char[LongestWindowsName];
        var length = GetUserDefaultLocaleName(name, name.Length);
        // The length counts the closing null character and is 0 on failure, so "en-US" comes back
        // as 6.
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
