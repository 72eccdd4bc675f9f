using Autofac;

namespace Emberdelve.Engine.Injection;

/// <summary>
/// Collects a scope's bindings. Each is a single instance, made when the scope is built unless it says otherwise,
/// and initialised, ticked and disposed in the order it was bound.
/// </summary>
public sealed class Binder
{
    private readonly ContainerBuilder _builder;
    private readonly Container _container;

    internal Binder(ContainerBuilder builder, Container container) => (_builder, _container) = (builder, container);

    /// <summary>The scope's objects: the scene's root, or the project's own node. Not active yet.</summary>
    public Node Root => _container.Root;

    /// <summary>The project scope, when this is a scene's.</summary>
    public Container? Parent => _container.Parent;

    /// <summary>Makes a type through its constructor and binds it to itself and its interfaces.</summary>
    public void Service(Type type) => Construct(type, WithInterfaces(type), isEager: true);

    /// <inheritdoc cref="Service(Type)"/>
    public void Service<T>() => Service(typeof(T));

    /// <summary>Makes a type through its constructor and binds it to itself alone.</summary>
    public void Single<T>() => Construct(typeof(T), [typeof(T)], isEager: true);

    /// <summary>Like <see cref="Single{T}"/>, but made when it is first asked for.</summary>
    public void OnFirstUse<T>() => Construct(typeof(T), [typeof(T)], isEager: false);

    /// <summary>Like <see cref="Service(Type)"/> for a component, which gets a node of its own under a parent.</summary>
    public void Component(Type type, Node parent)
    {
        // Once on its node it is injected with the scope's other components.
        Register(type, WithInterfaces(type), made => parent.Add(new Node(type.Name) { (Component)made }));
        _container.AddMember(() => _container.Resolve(type));
    }

    /// <summary>Binds an object to its own concrete type alone. It is not injected.</summary>
    public void Instance(object instance) => Instance(instance, instance.GetType());

    /// <summary>Binds an object to the given types alone. It is not injected.</summary>
    public void Instance(object instance, params Type[] types) =>
        _builder.RegisterInstance(instance).As(types).ExternallyOwned();

    /// <summary>Binds an object to itself and its interfaces, and so gives it its place in the scope's lifecycle.</summary>
    public void InstanceWithInterfaces(object instance)
    {
        Instance(instance, WithInterfaces(instance.GetType()));
        _container.AddMember(() => instance);
    }

    /// <summary>Binds a pool that holds <paramref name="initialSize"/> items once the scope is built.</summary>
    public void Pool<T>(Pool<T> pool, Template<T> template, int initialSize, Node parent)
        where T : Component
    {
        Instance(pool, [pool.GetType()]);
        pool.Configure(template, parent);
        _container.AddPool(pool, () => pool.Fill(initialSize));
    }

    private void Construct(Type type, Type[] boundTypes, bool isEager)
    {
        Register(type, boundTypes, _container.NoteMade);
        if (isEager)
            _container.AddMember(() => _container.Resolve(type), hasLifecycle: boundTypes.Length > 1);
    }

    private void Register(Type type, Type[] boundTypes, Action<object> onMade) =>
        _builder
            .RegisterType(type)
            .As(boundTypes)
            .SingleInstance()
            .ExternallyOwned()
            .OnActivating(made => onMade(made.Instance));

    private static Type[] WithInterfaces(Type type) => [type, .. type.GetInterfaces()];
}
