using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Emberdelve.Dev;

/// <summary>An X server without a monitor, for opening the real window where there is no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string DisplayVariable = "DISPLAY";

    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "2560x2560x24", "-nolisten", "tcp", "-noreset"];
        try
        {
            _server = new Process
            {
                StartInfo = new("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
            };
            _server.Start();
        }
        catch (Win32Exception)
        {
            throw new StepFailedException(
                "There is no display, and no Xvfb to make one. tools/install-window-packages installs it."
            );
        }

        // The server prints its number once it is ready for clients.
        _server.BeginErrorReadLine();
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new StepFailedException("Xvfb did not start.")}";
    }

    public string Display { get; }

    /// <summary>Gives this process a display for the rest of its life, unless it has one.</summary>
    public static void EnsureDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DisplayVariable)))
            Enter();
    }

    /// <summary>Makes a new virtual screen the display of this process, and of those that it starts.</summary>
    public static void Enter()
    {
        var screen = new VirtualScreen();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
        Environment.SetEnvironmentVariable(DisplayVariable, screen.Display);
        SetNativeVariable(DisplayVariable, screen.Display, overwrite: 1);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    // Native libraries do not see the runtime's own copy of the environment.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
