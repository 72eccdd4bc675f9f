using Emberdelve.Desktop;
using Emberdelve.Engine.Content;

namespace Emberdelve.Dev.Playing;

/// <summary>The real game, sandbox and all, on a simulated clock. It opens a window only when asked for a picture.</summary>
public class GameRun(SimulationOptions options) : Simulation(Composition.Game, options)
{
    private GameWindow? _window;
    private LogFile? _logFile;

    /// <summary>A service or scene object of the current scene, or of the project.</summary>
    public T Get<T>() => SceneDirector.Container.Resolve<T>();

    /// <summary>Boots as the game does: not at all while the content of the game or its services fails its check.</summary>
    /// <exception cref="ContentException">The first problem.</exception>
    public override void Start()
    {
        if (Composition.FindProblems() is [var problem, ..])
            throw new ContentException(problem);

        base.Start();
    }

    /// <summary>Draws every frame from now on, so that the run can be watched.</summary>
    public void Watch() => Stepped += () => Window.Draw();

    /// <summary>Writes the log to the data folder from now on, where the game writes its own.</summary>
    public void WriteLogFile()
    {
        if (_logFile is not null)
            return;

        // A failed step names the errors already.
        _logFile = new LogFile(Folders.Logs(DataFolder), showsErrors: false);
        Logged += _logFile.Write;
    }

    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        Window.SavePicture(file);
    }

    public override void Dispose()
    {
        _window?.Dispose();
        try
        {
            base.Dispose();
        }
        finally
        {
            // Last, so that the log keeps what quitting writes.
            _logFile?.Dispose();
        }
    }

    private GameWindow Window => _window ??= OpenWindow();

    private static GameWindow OpenWindow()
    {
        VirtualScreen.EnsureDisplay();
        return GameWindow.Open((Screen.Width, Screen.Height));
    }
}
