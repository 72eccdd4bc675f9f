/*
 * Looks through the game's own assemblies for static state that could leak from one run into the
 * next, and fails with the names of what is neither restored through ProcessState.OnReset nor
 * marked [KeptBetweenRuns]. The second test turns StaticsAudit on the nested Careless type, where
 * the members prefixed Lost must be reported and the others must not.
 */
using Emberdelve.Dev;

namespace Emberdelve.Game.Tests.Platform;

public sealed class ProcessStateTests
{
    [Fact]
    public void Every_static_that_can_change_is_reset_or_kept_on_purpose()
    {
        var types = CheckVerb
            .OwnAssemblies()
            .Where(assembly => assembly.GetName().Name is not ("Emberdelve.Dev" or "Emberdelve.Harness"))
            .SelectMany(assembly => assembly.GetTypes())
            .ToList();
        var forgotten = types.SelectMany(StaticsAudit.ForgottenIn).ToList();

        // A scan of the wrong assemblies would find nothing forgotten either, so a known type has
        // to be among those scanned.
        Assert.Contains(typeof(Application), types);
        Assert.True(
            forgotten.Count == 0,
            $"Reset these with ProcessState.OnReset, or mark them [KeptBetweenRuns]:\n{string.Join('\n', forgotten)}"
        );
    }

    [Fact]
    public void The_audit_finds_each_way_of_forgetting() =>
        Assert.Equal(
            ["Buffer", "Event", "List", "Number", "Object", "OnlyRead"],
            StaticsAudit.ForgottenIn(typeof(Careless<>)).Select(name => name.Split(".Lost")[^1]).Order()
        );

    private static class Careless<T>
    {
        public static readonly List<T> Cleared = [];
        public static readonly List<T> LostList = [];
        public static readonly Queue<T> LostOnlyRead = [];
        public static readonly int[] LostBuffer = new int[4];
        /// <summary>
        /// Starts filled, so it passes as a table, while the blank array above counts as a buffer.
        /// </summary>
        public static readonly int[] Table = [1, 2, 3];
        public static readonly Counter LostObject = new();

        [KeptBetweenRuns("The same for every run.")]
        public static readonly Dictionary<T[], int> Cache = [];

        static Careless()
        {
            // Runs once with the constructor and not in the callback, so it restores nothing.
            LostNumber = 1;
            ProcessState.OnReset(() =>
            {
                Cleared.Clear();
                // Only reads the queue's count, which does not empty it.
                Number = LostOnlyRead.Count;
                ForgetListeners();
            });
        }

        public static event Action? Event;
        public static event Action? LostEvent;

        public static int Number { get; set; }
        public static int LostNumber { get; set; }

        public static void Raise() => (Event + LostEvent)?.Invoke();

        /// <summary>
        /// Clears the event one call away from the callback, so the audit has to follow calls into
        /// the type's own methods.
        /// </summary>
        private static void ForgetListeners() => Event = null;
    }

    private sealed class Counter
    {
        public int Count { get; set; }
    }
}
