namespace Emberdelve.Sandbox;

/// <summary>Puts the sandbox's screens up, where they outlive the scene.</summary>
internal static class Overlay
{
    /// <summary>Injects first: the game dresses every kit button with components that need its services.</summary>
    public static void Show(Node screen)
    {
        SceneDirector.Container.InjectTree(screen);
        SceneDirector.Persistent.Add(screen);
    }
}
