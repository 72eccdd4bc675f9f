using Emberdelve.Desktop;

namespace Emberdelve.Dev.Playing;

/// <summary>The real game, sandbox and all, on a simulated clock. It opens a window only when asked for a picture.</summary>
public class GameRun(SimulationOptions options) : Simulation(Composition.Game, options)
{
    private GameWindow? _window;

    /// <summary>A service or scene object of the current scene, or of the project.</summary>
    public T Get<T>() => SceneDirector.Container.Resolve<T>();

    /// <summary>Draws every frame from now on, so that the run can be watched.</summary>
    public void Watch() => Stepped += () => Window.Draw();

    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        Window.SavePicture(file);
    }

    public override void Dispose()
    {
        _window?.Dispose();
        base.Dispose();
    }

    private GameWindow Window => _window ??= OpenWindow();

    private static GameWindow OpenWindow()
    {
        VirtualScreen.EnsureDisplay();
        return GameWindow.Open((Screen.Width, Screen.Height));
    }
}
