using Emberdelve.Harness;

namespace Emberdelve.Testing;

/// <summary>The engine without our game, for testing the engine and the libraries. A logged error fails the test.</summary>
public sealed class TestEngine : Simulation
{
    private TestEngine(GameDefinition game, SimulationOptions options)
        : base(game, options) => Start();

    public Node Root => SceneDirector.Current.Root;

    /// <summary>Boots into one scene, empty unless <paramref name="build"/> fills it.</summary>
    public static TestEngine Boot(Action<Node>? build = null) =>
        Boot(new GameDefinition { Scenes = [new SceneDefinition("Test", "Test", build ?? (_ => { }))] });

    public static TestEngine Boot(GameDefinition game, SimulationOptions? options = null) =>
        new(game, options ?? new());

    /// <summary>Puts a component on a new node of the scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        var node = new Node(typeof(T).Name) { component };
        SceneDirector.Container.InjectTree(node);
        Root.Add(node);
        return component;
    }
}
