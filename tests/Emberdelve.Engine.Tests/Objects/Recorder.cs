/*
 * Lets tests compare the order of hooks across nodes: recorders given the same list leave one
 * sequence in it. The WhenEnabled and WhenUpdated callbacks run after their hook is noted, so the
 * entry stands even if the callback throws or switches the node off.
 */
namespace Emberdelve.Engine.Tests.Objects;

/// <summary>Writes every hook it gets into a shared journal, as "name.hook".</summary>
internal class Recorder(string name, List<string> journal, int order = 0) : Component
{
    public Action? WhenEnabled { get; init; }
    public Action? WhenUpdated { get; init; }

    protected override int ExecutionOrder => order;

    protected void Note(string hook) => journal.Add($"{name}.{hook}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled()
    {
        Note("enabled");
        WhenEnabled?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnQuit() => Note("quit");
}
