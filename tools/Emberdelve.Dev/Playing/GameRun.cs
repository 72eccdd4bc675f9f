namespace Emberdelve.Dev.Playing;

/// <summary>The real game, sandbox and all, on a simulated clock.</summary>
public class GameRun(SimulationOptions options) : Simulation(Composition.Game, options)
{
    /// <summary>A service or scene object of the current scene, or of the project.</summary>
    public T Get<T>() => SceneDirector.Container.Resolve<T>();

    public void Watch() => throw Failure("There is no window.");

    public void SavePicture(string file) => throw Failure("There is no window.");
}
