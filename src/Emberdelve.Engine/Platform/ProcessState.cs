using System.Collections.Concurrent;

namespace Emberdelve.Engine.Platform;

/// <summary>
/// The one way to reset what is static, so that a process can boot the game, quit it and boot it again. A type with
/// a mutable static registers its reset from its static constructor, or marks it
/// <see cref="KeptBetweenRunsAttribute"/>; a test finds any that does neither.
/// </summary>
public static class ProcessState
{
    [KeptBetweenRuns("A static constructor registers only once.")]
    private static readonly ConcurrentQueue<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Enqueue(reset);

    internal static void Reset()
    {
        foreach (var reset in Resets)
            reset();
    }
}
