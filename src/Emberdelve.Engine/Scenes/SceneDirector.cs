namespace Emberdelve.Engine.Scenes;

/// <summary>Holds the project scope, the one current scene, and the objects that outlive scenes.</summary>
public static class SceneDirector
{
    private static IReadOnlyList<SceneDefinition> _definitions = [];
    private static Container? _project;
    private static Scene? _current;
    private static SceneDefinition? _pending;
    private static Action? _onPendingLoaded;

    static SceneDirector() =>
        ProcessState.OnReset(() =>
        {
            _definitions = [];
            _project = null;
            _current = null;
            _pending = null;
            _onPendingLoaded = null;
            SceneLoaded = null;
            Persistent = new Node(nameof(Persistent));
        });

    /// <summary>Raised when a scene's services have been initialised, before its start hooks.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>What is added here outlives every scene.</summary>
    public static Node Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>False only before the first scene, while the project scope is built.</summary>
    public static bool HasScene => _current is not null;

    /// <summary>A scene is current from the moment its objects begin to be built.</summary>
    public static Scene Current => _current ?? throw new InvalidOperationException("No scene has been loaded yet.");

    /// <summary>The current scene's scope, or the project's while there is none.</summary>
    public static Container Container =>
        _current?.Container ?? _project ?? throw new InvalidOperationException("The project scope is not built yet.");

    /// <summary>Replaces the current scene at the end of this frame; of several requests, the last one wins.</summary>
    public static void Load(string path, Action? onLoaded = null)
    {
        _pending =
            _definitions.FirstOrDefault(scene => scene.Path == path)
            ?? throw new ArgumentException($"There is no scene \"{path}\".", nameof(path));
        _onPendingLoaded += onLoaded;
    }

    /// <summary>Injects a tree that was built on the spot, and adds it to what outlives every scene.</summary>
    public static void AddPersistent(Node tree)
    {
        Container.InjectTree(tree);
        Persistent.Add(tree);
    }

    /// <summary>The first match in the scene or among the persistent objects, inactive ones included.</summary>
    public static T? Find<T>()
        where T : class => _current?.Root.FindInChildren<T>() ?? Persistent.FindInChildren<T>();

    /// <summary>Every match in the scene and among the persistent objects, inactive ones included.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var matches = _current?.Root.FindAllInChildren<T>() ?? [];
        Persistent.CollectInChildren(matches);
        return matches;
    }

    internal static void Start(GameDefinition game)
    {
        _definitions = game.Scenes;
        Persistent.GoLive();
        game.BeforeFirstScene?.Invoke();
        BuildProject([.. game.ProjectInstallers()]);
        Enter(game.Scenes[0]);
        game.AfterFirstScene?.Invoke();
    }

    internal static void Tick()
    {
        _project?.Lifecycle.Tick();
        _current?.Container?.Lifecycle.Tick();
    }

    internal static void LateTick()
    {
        _project?.Lifecycle.LateTick();
        _current?.Container?.Lifecycle.LateTick();
    }

    internal static void CompletePendingLoad()
    {
        if (_pending is not { } next)
            return;

        var onLoaded = _onPendingLoaded;
        (_pending, _onPendingLoaded) = (null, null);
        Current.Unload();
        Enter(next);
        if (onLoaded is not null)
            Logger.Guard(onLoaded);
    }

    internal static void Stop()
    {
        Current.Unload();
        Persistent.DestroyNow();
        _project?.End();
    }

    private static void BuildProject(List<IInstaller> installers)
    {
        var root = new Node("Project");
        foreach (var component in installers.OfType<Component>())
            root.Add(component);

        _project = new Container(parent: null, root, installers);
        _project.Build();
        Persistent.Add(root);
        _project.Lifecycle.Initialize();
    }

    private static void Enter(SceneDefinition definition)
    {
        var project = Container.Parent ?? Container;
        var scene = _current = new Scene(definition);
        scene.Load(project);
        Logger.Guard(() => SceneLoaded?.Invoke(scene));
    }
}
