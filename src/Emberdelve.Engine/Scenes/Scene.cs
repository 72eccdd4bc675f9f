namespace Emberdelve.Engine.Scenes;

/// <summary>A loaded scene: its tree of objects and its scope of services.</summary>
public sealed class Scene
{
    private readonly SceneDefinition _definition;
    private readonly CancellationTokenSource _unloading = new();

    internal Scene(SceneDefinition definition)
    {
        _definition = definition;
        Root = new Node(definition.Name);
    }

    public string Name => _definition.Name;
    public string Path => _definition.Path;
    public Node Root { get; }

    /// <summary>Cancelled when the scene begins to unload.</summary>
    public CancellationToken Unloading => _unloading.Token;

    /// <summary>None until the scene's installers have bound.</summary>
    internal Container? Container { get; private set; }

    internal void Load(Container project)
    {
        _definition.Build(Root);
        Container = new Container(project, Root, Root.FindAllInChildren<IInstaller>());
        Container.Build();
        Root.GoLive();
        Container.Lifecycle.Initialize();
    }

    internal void Unload()
    {
        Logger.Guard(_unloading.Cancel);
        Root.DestroyNow();
        Container?.End();
    }
}
