using System.Runtime.InteropServices;
using Emberdelve.Desktop;
using Emberdelve.Desktop.Sound;
using Emberdelve.Engine.Network;
using Emberdelve.Startup;

namespace Emberdelve;

/// <summary>Runs the game in its window, from boot until the window is closed or the process is told to end.</summary>
public static class Launcher
{
    /// <summary>Tells a reader of the log that the window and the graphics driver work, and how soon they did.</summary>
    public const string FirstFrameLine = "[Launcher] The first frame is on the screen.";

#if DEVELOPMENT
    private const bool IsDevelopment = true;
#else
    private const bool IsDevelopment = false;
#endif

    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        var dataFolder = options.DataFolder ?? Folders.DefaultDataFolder;
        using var log = new LogFile(Folders.Logs(dataFolder));

        // What is thrown on another thread never reaches the catch below.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(log.ReportCrash((Exception)crash.ExceptionObject));
        try
        {
            if (options.FindLanguageProblem() is { } unknownLanguage)
                return Terminal.Refuse(unknownLanguage, Terminal.BadUsage);

            if (options.ChecksOnly)
                return Composition.FindProblemsAtStart(dataFolder) is [var slip, ..] ? Terminal.Refuse(slip) : 0;

            // Checked while the window opens, so that broken content stops the start and not the level that first needs it.
            var problems = Task.Run(() => Composition.FindProblemsAtStart(dataFolder));
            using var window = GameWindow.Open(options.Size);
            if (problems.GetAwaiter().GetResult() is [var problem, ..])
                return Terminal.Refuse(problem);

            Play(window, options, dataFolder, log);
            return 0;
        }
        catch (Exception exception) when (Terminal.ReasonToRefuse(exception) is { } reason)
        {
            return Terminal.Refuse(reason);
        }
        catch (Exception exception)
        {
            return log.ReportCrash(exception);
        }
    }

    private static void Play(GameWindow window, LaunchOptions options, string dataFolder, LogFile log)
    {
        using var stop = new CancellationTokenSource();
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);

        var clock = TimeProvider.System;
        Application.Boot(
            Composition.Game,
            new HostOptions
            {
                DataFolder = dataFolder,
                Log = log.Write,
                Clock = clock,
                Seed = options.Seed ?? unchecked((int)clock.GetTimestamp()),
                Language = options.Language,
                ScreenSize = window.PixelSize,
                IsDevelopment = IsDevelopment,
                OpenPage = SystemBrowser.Open,
            }
        );

        using var sound = new SoundOutput();
        var lastFrame = clock.GetTimestamp();
        RunFrame();
        Logger.Info(FirstFrameLine);
        while (!window.ShouldClose && !stop.IsCancellationRequested)
            RunFrame();

        Application.Quit();

        void RunFrame()
        {
            var now = clock.GetTimestamp();
            window.PollInput();
            FrameLoop.Step((float)clock.GetElapsedTime(lastFrame, now).TotalSeconds);
            sound.Update();
            window.Draw();
            lastFrame = now;
        }
    }

    /// <summary>Turns a signal into an orderly quit, which saves.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                stop.Cancel();
            }
        );
}
