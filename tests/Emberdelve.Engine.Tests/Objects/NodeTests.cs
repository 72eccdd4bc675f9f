/*
 * Checks the life of nodes and components: the order of their hooks, updates, transforms and the
 * cost of an idle frame. Recorders write into one shared journal, and AssertJournal compares and
 * then empties it, so each call covers only what happened since the last one. Hooks run when a
 * node joins the engine's tree or when the engine steps.
 */
namespace Emberdelve.Engine.Tests.Objects;

public sealed class NodeTests : IDisposable
{
    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly List<string> _journal = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Hooks_cascade_in_tree_order_and_skip_what_was_never_active()
    {
        var parent = new Node("Parent")
        {
            new Recorder("parent", _journal),
            new Node("Child") { new Recorder("child", _journal) },
            new Node("Asleep") { new Recorder("asleep", _journal) }.SetActive(false),
        };
        // The nodes are not in the tree yet, so nothing has woken.
        Assert.Empty(_journal);

        _engine.Root.Add(parent);
        AssertJournal("parent.created parent.enabled child.created child.enabled");

        // Destruction waits for the step, in which the nodes still start and update once before
        // they are disabled and destroyed.
        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        _engine.Step();
        AssertJournal(
            "parent.start child.start parent.update child.update parent.disabled child.disabled parent.destroyed child.destroyed"
        );
        // Children[1] is Asleep. It is destroyed with its parent, but its recorder was never
        // created and so notes nothing.
        Assert.True(parent.Children[1].IsDestroyed);
    }

    [Fact]
    public void A_node_that_switches_itself_off_while_waking_leaves_its_children_asleep()
    {
        var parent = new Node("Parent") { new Node("Child") { new Recorder("child", _journal) } };
        // Added in a second statement because the callback needs the finished parent variable.
        parent.Add(new Recorder("parent", _journal) { WhenEnabled = () => parent.SetActive(false) });

        _engine.Root.Add(parent);
        _engine.Step();

        AssertJournal("parent.created parent.enabled parent.disabled");
    }

    [Fact]
    public void Updates_go_by_execution_order_then_enable_order_and_outlast_a_failure()
    {
        var first = _engine.Add(new Recorder("a", _journal));
        _engine.Add(new Recorder("late", _journal, order: 1));
        _engine.Add(new Recorder("b", _journal) { WhenUpdated = () => throw new InvalidOperationException("Boom") });
        _engine.Add(new Recorder("early", _journal, order: -500));
        // Switching it off and on again puts "a" behind "b" among the components of order 0.
        first.IsEnabled = false;
        first.IsEnabled = true;

        _engine.Step();

        _journal.RemoveAll(line => !line.EndsWith("update"));
        AssertJournal("early.update b.update a.update late.update");
        Assert.Equal("Boom", Assert.Single(_engine.TakeErrors()).Message);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_leaves()
    {
        var child = new Node("Child") { LocalPosition = new Vector3(0, 0, 1) };
        var parent = new Node("Parent") { child };
        // Cleared so that the flag checked below can only come from moving the parent.
        child.HasMoved = false;

        (parent.Position, parent.Rotation, parent.LocalScale) = (
            Vector3.UnitY,
            Rotations.Euler(0, 90, 0),
            new Vector3(2)
        );
        Assert.True(child.HasMoved);
        child.SetParent(null, keepWorldTransform: true);

        // The local offset (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // raised by the parent's height to (2, 1, 0).
        Assert.InRange(Vector3.Distance(new Vector3(2, 1, 0), child.Position), 0, 1e-5);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, child.Forward), 0, 1e-5);
    }

    [Fact]
    public void An_idle_frame_with_ten_thousand_objects_allocates_nothing()
    {
        for (var i = 0; i < 10_000; i++)
            _engine.Add(new Idler());

        // Runs the first updates before measuring, so that one-time work isn't counted.
        _engine.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }

    private sealed class Idler : Component
    {
        protected override void OnUpdate() { }
    }
}
