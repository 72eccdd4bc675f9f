using Autofac;

namespace Emberdelve.Engine.Injection;

/// <summary>
/// One scope of services: the project's, or the current scene's, which also sees the project's. Members are injected
/// in a second pass, after every instance has been made, so two services may hold each other.
/// </summary>
public sealed class Container
{
    private readonly ILifetimeScope _scope;
    private readonly Dictionary<Type, object> _resolved = [];
    private readonly List<(Func<object> Get, bool HasLifecycle)> _members = [];
    private readonly List<object> _awaitingInjection = [];
    private readonly List<Action> _poolFills = [];
    private bool _isMakingMembers = true;

    internal Container(Container? parent, Node root, IEnumerable<IInstaller> installers)
    {
        Parent = parent;
        Root = root;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Install(builder, installers);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(builder => Install(builder, installers));
        }
    }

    public Container? Parent { get; }

    internal Node Root { get; }
    internal ScopeLifecycle Lifecycle { get; } = new();

    public bool Has(Type type) => _scope.IsRegistered(type);

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public T? TryResolve<T>()
        where T : class => Has(typeof(T)) ? Resolve<T>() : null;

    /// <summary>Everything bound to a type in this scope and the one above, in binding order.</summary>
    public IReadOnlyList<T> ResolveAll<T>() => Resolve<IReadOnlyList<T>>();

    /// <summary>An array or list type gives everything bound to its element type.</summary>
    public object Resolve(Type type)
    {
        if (_resolved.TryGetValue(type, out var instance))
            return instance;

        _resolved[type] = instance = _scope.Resolve(type);
        for (var scope = this; scope is { _isMakingMembers: false }; scope = scope.Parent)
            scope.InjectAwaiting();

        return instance;
    }

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object made elsewhere.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        InjectAll<object>([target]);
        return target;
    }

    /// <summary>Injects every component on a node and below it.</summary>
    public void InjectTree(Node node)
    {
        using var components = ScratchList<Component>.Rent();
        node.CollectInChildren(components.Items);
        InjectAll(components.Items);
    }

    /// <summary>Makes every instance, injects them and the scope's components, and fills the pools.</summary>
    internal void Build()
    {
        foreach (var (get, hasLifecycle) in _members)
        {
            var member = get();
            if (hasLifecycle)
                Lifecycle.Add(member);
        }

        _isMakingMembers = false;
        _awaitingInjection.AddRange(Root.FindAllInChildren<Component>());
        InjectAwaiting();
        _poolFills.ForEach(fill => fill());
    }

    internal void End()
    {
        Lifecycle.Dispose();
        _scope.Dispose();
    }

    internal void AddMember(Func<object> get, bool hasLifecycle = true) => _members.Add((get, hasLifecycle));

    internal void AddPool(object pool, Action fill)
    {
        NoteMade(pool);
        _poolFills.Add(fill);
    }

    internal void NoteMade(object instance) => _awaitingInjection.Add(instance);

    private void Install(ContainerBuilder builder, IEnumerable<IInstaller> installers)
    {
        var binder = new Binder(builder, this);
        binder.Instance(this);
        foreach (var installer in installers)
            (Parent?.Inject(installer) ?? installer).InstallBindings(binder);
    }

    private void InjectAwaiting()
    {
        if (_awaitingInjection.Count == 0)
            return;

        using var targets = ScratchList<object>.Rent(_awaitingInjection);
        _awaitingInjection.Clear();
        InjectAll(targets.Items);
    }

    private void InjectAll<T>(List<T> targets)
        where T : class
    {
        foreach (var target in targets)
            InjectionPlan.For(target.GetType()).FillFields(target, this);

        foreach (var target in targets)
            InjectionPlan.For(target.GetType()).CallMethods(target, this);
    }
}
