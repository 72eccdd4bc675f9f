/*
 * Components join when they begin running and leave when they stop, through Add and Remove. Each
 * pair of per-frame hook and execution order has its own queue, and Run walks those of one hook
 * from the lowest order up, after giving new components their start hook.
 */
using System.Reflection;

namespace Emberdelve.Engine.Objects;

/// <summary>Knows which running components override which per-frame hook, and calls only those.</summary>
internal static class HookSchedule
{
    private static readonly Hook[] FrameHooks = [Hook.PhysicsStep, Hook.Update, Hook.LateUpdate];

    [KeptBetweenRuns("What a type declares never changes.")]
    private static readonly Dictionary<Type, Hook[]> HooksByType = [];
    private static readonly Queue<Component> PendingStarts = [];
    private static readonly List<HookQueue> Queues = [];

    static HookSchedule() =>
        ProcessState.OnReset(() =>
        {
            PendingStarts.Clear();
            Queues.Clear();
        });

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            PendingStarts.Enqueue(component);

        foreach (var hook in OverriddenHooks(component.GetType()))
            QueueFor(hook, component.ExecutionOrder).Add(component);
    }

    /// <summary>
    /// ExecutionOrder must still return what it did at Add, or the slot is looked up in another
    /// queue.
    /// </summary>
    public static void Remove(Component component)
    {
        foreach (var hook in OverriddenHooks(component.GetType()))
            QueueFor(hook, component.ExecutionOrder).Remove(component);
    }

    public static void RunPendingStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
        {
            // Switching off and on before starting queues a component twice; the second entry is
            // skipped here.
            if (component.HasStarted || !component.IsRunning)
                continue;

            // Set before the hook runs, so a start that throws is not repeated.
            component.HasStarted = true;
            component.Run(Hook.Start);
        }
    }

    public static void Run(Hook hook)
    {
        RunPendingStarts();
        // A hook may enable a component that needs a new queue, and inserting into the list being
        // walked would throw.
        using var queues = ScratchList<HookQueue>.Rent(Queues);
        foreach (var queue in queues.Items)
        {
            if (queue.Hook == hook)
                queue.Run();
        }
    }

    private static HookQueue QueueFor(Hook hook, int order)
    {
        var index = 0;
        // Stops past equal orders: with orders 0, 0, 5, a new 0 goes in at index 2.
        for (; index < Queues.Count && Queues[index].Order <= order; index++)
        {
            if (Queues[index].Order == order && Queues[index].Hook == hook)
                return Queues[index];
        }

        Queues.Insert(index, new HookQueue(hook, order));
        return Queues[index];
    }

    private static Hook[] OverriddenHooks(Type type) =>
        HooksByType.TryGetValue(type, out var hooks) ? hooks : HooksByType[type] = FindOverriddenHooks(type);

    private static Hook[] FindOverriddenHooks(Type type) =>
        Array.FindAll(
            FrameHooks,
            hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
        );
}
