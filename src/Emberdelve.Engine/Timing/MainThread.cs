using System.Collections.Concurrent;

namespace Emberdelve.Engine.Timing;

/// <summary>Brings work from other threads, awaited continuations included, into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    // Each run has a queue of its own, so that an answer meant for a run that has ended is never delivered.
    private static MainThread _instance = new();

    private readonly ConcurrentQueue<Action> _queue = [];

    static MainThread() => ProcessState.OnReset(() => _instance = new MainThread());

    private MainThread() { }

    /// <summary>Runs an action in the timer phase of a coming frame. Safe on any thread.</summary>
    public static void Post(Action action) => _instance._queue.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => _queue.Enqueue(() => callback(state));

    internal static void Claim() => SetSynchronizationContext(_instance);

    internal static void RunPosted()
    {
        var queue = _instance._queue;
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Logger.Guard(action);
    }
}
