/*
 * Checks the order in which scenes and their services live and die, how the container connects
 * them, and how a pool reuses its items. Boot builds a game with one project installer and one
 * scene, whose Resident component and services write into a shared journal. AssertJournal empties
 * that journal after comparing, so the tests read it in sections: boot, scene change, quit.
 */
using Emberdelve.Engine.Tests.Objects;

namespace Emberdelve.Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_scene_is_injected_woken_initialised_and_started_and_ends_before_the_next_begins()
    {
        using var engine = Boot();
        AssertJournal("project.initialize resident.injected resident.created resident.enabled scene.initialize");

        // Only asks for the change. The running scene still gets its start, update and ticks in
        // the next step, and is disposed before the new one is injected.
        SceneDirector.Load("Scene");
        Assert.Empty(_journal);
        engine.Step();
        AssertJournal(
            "resident.start resident.update project.tick scene.tick"
                + " resident.disabled resident.destroyed scene.dispose scene.late-dispose"
                + " resident.injected resident.created resident.enabled scene.initialize"
        );

        // Takes effect inside the call, with no further step. The scene goes first, since the
        // project's services outlive every scene.
        Application.Quit();
        AssertJournal(
            "resident.quit resident.disabled resident.destroyed scene.dispose scene.late-dispose"
                + " project.dispose project.late-dispose"
        );
    }

    [Fact]
    public void Services_may_hold_each_other_and_resolving_all_spans_both_scopes()
    {
        using var engine = Boot();
        var container = SceneDirector.Container;

        var service = container.Resolve<SceneService>();

        // SceneService gets the Resident in its constructor, and the Resident gets the service
        // through Construct. The circle can be closed because the Resident already exists when it
        // is bound.
        Assert.Same(service, service.Resident.Service);
        Assert.Equal([container.Resolve<ProjectService>(), service], container.ResolveAll<ITickable>());
    }

    [Fact]
    public void A_pool_injects_its_items_reuses_them_and_grows()
    {
        using var engine = Boot();
        var pool = SceneDirector.Container.Resolve<Pool<Pooled>>();

        var first = pool.Spawn();
        pool.Despawn(first);
        // The second call must change nothing. If the item were stored twice, both spawns below
        // would return it.
        pool.Despawn(first);

        Assert.False(first.IsRunning);
        Assert.Same(first, pool.Spawn());
        // The pool starts with one item, which is already out, so it has to make another.
        Assert.NotSame(first, pool.Spawn());
        // The factory only calls new, so the service must have come from injection.
        Assert.Same(SceneDirector.Container.Resolve<SceneService>(), first.Service);
    }

    private TestEngine Boot() =>
        TestEngine.Boot(
            new GameDefinition
            {
                ProjectInstallers = () => [new Installer(BindProject)],
                Scenes =
                [
                    new(
                        "Scene",
                        "Scene",
                        root => root.Add(new Node("Things") { new Resident(_journal), new Installer(BindScene) })
                    ),
                ],
            }
        );

    private void BindProject(Binder binder)
    {
        // Bound so that the container can pass the journal to the constructors of the services.
        binder.Instance(_journal);
        binder.Service<ProjectService>();
    }

    private static void BindScene(Binder binder)
    {
        binder.Service<SceneService>();
        // Children[0] is the Things node that the scene adds to its root. Another node added
        // before it would break this lookup.
        binder.InstanceWithInterfaces(binder.Root.Children[0].Get<Resident>());
        binder.Pool(new Pool<Pooled>(), new(() => new Node("Pooled").Add(new Pooled())), initialSize: 1, binder.Root);
    }

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }

    private sealed class Installer(Action<Binder> bind) : Component, IInstaller
    {
        public void InstallBindings(Binder binder) => bind(binder);
    }

    /// <summary>
    /// The container reaches these methods through the four interfaces, so the journal shows when
    /// it calls each of them.
    /// </summary>
    private abstract class Service(string name, List<string> journal)
        : IInitializable,
            ITickable,
            IDisposable,
            ILateDisposable
    {
        public void Initialize() => journal.Add($"{name}.initialize");

        public void Tick() => journal.Add($"{name}.tick");

        public void Dispose() => journal.Add($"{name}.dispose");

        public void LateDispose() => journal.Add($"{name}.late-dispose");
    }

    private sealed class ProjectService(List<string> journal) : Service("project", journal);

    private sealed class SceneService(List<string> journal, Resident resident) : Service("scene", journal)
    {
        public Resident Resident => resident;
    }

    private sealed class Resident(List<string> journal) : Recorder("resident", journal)
    {
        public SceneService? Service { get; private set; }

        /// <summary>
        /// Noted before "created" in the journal: the service is there by the time the component
        /// wakes.
        /// </summary>
        [Inject]
        private void Construct(SceneService service)
        {
            Service = service;
            Note("injected");
        }
    }

    private sealed class Pooled : Component
    {
        /// <summary>
        /// The property has no setter, so the attribute is put on its backing field.
        /// </summary>
        [field: Inject]
        public SceneService Service { get; } = null!;
    }
}
