using System.Globalization;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Platform;

/// <summary>One run of a game. A host boots it, steps <see cref="FrameLoop"/>, and quits it, all on one thread.</summary>
public static class Application
{
    private static HostOptions? _host;
    private static SynchronizationContext? _hostContext;

    static Application() =>
        ProcessState.OnReset(() =>
        {
            _host = null;
            _hostContext = null;
            HasFocus = true;
            IsPaused = false;
        });

    public static bool IsRunning => _host is not null;
    public static string DataFolder => Host.DataFolder;
    public static bool IsDevelopment => _host?.IsDevelopment ?? false;

    /// <summary>Four numbers, such as "1.0.0.0".</summary>
    public static string Version => $"{typeof(Application).Assembly.GetName().Version}";

    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    private static HostOptions Host => _host ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Starts a run, up to the point where the first scene awaits its first frame.</summary>
    public static void Boot(GameDefinition game, HostOptions host)
    {
        if (IsRunning)
            throw new InvalidOperationException("The game is running already.");

        ProcessState.Reset();
        _host = host;
        _hostContext = SynchronizationContext.Current;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
            Logger.Logged += host.Log;
            MainThread.Claim();
            Time.Start(host.Clock);
            Rng.Seed(host.Seed);
            Screen.Resize(host.ScreenSize.Width, host.ScreenSize.Height);
            Preferences.Open(host.DataFolder);
            ServiceSettings.Load(host.DataFolder);
            Browser.Launcher = host.OpenPage;
            Translations.Start(host.Language ?? SystemLocale.LanguageCode);
            SceneDirector.Start(game);
        }
        catch
        {
            Kill();
            throw;
        }
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Broadcast(Hook.FocusChanged);
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Broadcast(Hook.PauseChanged);
    }

    /// <summary>Ends the run in order: quit hooks, the scene, the project scope, and a last flush.</summary>
    public static void Quit()
    {
        Broadcast(Hook.Quit);
        SceneDirector.Stop();
        Preferences.Flush();
        Kill();
    }

    /// <summary>Ends the run as a crash would: no hook runs and nothing more is saved.</summary>
    public static void Kill()
    {
        SynchronizationContext.SetSynchronizationContext(_hostContext);
        ProcessState.Reset();
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in SceneDirector.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Run(hook);
        }
    }
}
