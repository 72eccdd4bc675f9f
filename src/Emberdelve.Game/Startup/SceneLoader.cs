using Emberdelve.Settings;

namespace Emberdelve.Startup;

/// <summary>Changes the scene, announcing the change before and after.</summary>
public sealed class SceneLoader : Component
{
    public event Action? OnSceneBeforeLoaded;
    public event Action? OnSceneAfterLoaded;

    public void Load(SceneReference scene)
    {
        OnSceneBeforeLoaded?.Invoke();
        SceneDirector.Load(scene, () => OnSceneAfterLoaded?.Invoke());
    }
}
