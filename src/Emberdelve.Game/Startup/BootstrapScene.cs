namespace Emberdelve.Startup;

/// <summary>The title, shown while the services start.</summary>
public static partial class BootstrapScene
{
    public static SceneDefinition Definition { get; } = new("Bootstrap", "Scenes/Bootstrap", Build);

    private static void Build(Node root)
    {
        root.Add(new Node("Bootstrap"));
    }
}
