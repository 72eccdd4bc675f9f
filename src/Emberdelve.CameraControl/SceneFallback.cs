namespace Emberdelve.CameraControl;

/// <summary>Finds a collaborator that a component was not given.</summary>
internal static class SceneFallback
{
    public static T Find<T>()
        where T : Component
    {
        Logger.Warning($"{typeof(T).Name} not assigned");
        return SceneDirector.Current.Root.FindInChildren<T>()
            ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }
}
