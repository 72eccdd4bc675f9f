using Emberdelve.Tutorials;
using Emberdelve.Windows;

namespace Emberdelve.Startup;

/// <summary>The binding operations that the project's, the lobby's and the level's installers share.</summary>
public abstract class SceneInstaller : Component, IInstaller
{
    /// <summary>Set before <see cref="Install"/> is called.</summary>
    protected Binder Binder { get; private set; } = null!;

    public void InstallBindings(Binder binder)
    {
        Binder = binder;
        Install();
    }

    /// <summary>The order of the bindings is the order of initialisation, and the game relies on it.</summary>
    protected abstract void Install();

    protected void InstallServices(params IEnumerable<Type> types)
    {
        foreach (var type in types)
            Binder.Service(type);
    }

    /// <summary>Makes each type a component on a node of its own, under "Managers".</summary>
    protected void InstallManagers(params IEnumerable<Type> types)
    {
        var managers = new Node("Managers");
        Binder.Root.Add(managers);
        foreach (var type in types)
            Binder.Component(type, managers);
    }

    /// <summary>Hands the scene's windows, open or not, to the window stack, and binds each.</summary>
    protected void InstallUIWindows()
    {
        var windows = Binder.Root.FindAllInChildren<UIWindow>();
        Binder.Parent?.Resolve<WindowDispatcher>().Construct([.. windows]);
        windows.ForEach(Binder.InstanceWithInterfaces);
    }

    /// <summary>Binds the scene's tutorials in the order of its tree, which is the order in which they are offered.</summary>
    protected void InstallTutorials()
    {
        InstallServices(typeof(TutorialController), typeof(TutorialEventDispatcher));
        Binder.Root.FindAllInChildren<TutorialBase>().ForEach(tutorial => tutorial.BindSelf(Binder));
    }

    protected void BindSceneObject<T>()
        where T : Component => Binder.InstanceWithInterfaces(FindUnder<T>(Binder.Root));

    protected void BindSceneObjects<T>()
        where T : Component => Binder.Root.FindAllInChildren<T>().ForEach(Binder.InstanceWithInterfaces);

    protected void BindFromObject<T>(bool interfacesOnly)
        where T : Component =>
        Binder.Instance(FindUnder<T>(Node), interfacesOnly ? typeof(T).GetInterfaces() : [typeof(T)]);

    private static T FindUnder<T>(Node node)
        where T : Component =>
        node.FindInChildren<T>() ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
}
