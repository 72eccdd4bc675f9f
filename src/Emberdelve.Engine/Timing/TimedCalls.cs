namespace Emberdelve.Engine.Timing;

/// <summary>Runs the repeating calls that are due, in the order they were set up.</summary>
internal static class TimedCalls
{
    private static readonly List<TimedCall> Calls = [];

    static TimedCalls() => ProcessState.OnReset(Calls.Clear);

    public static TimedCall Add(TimedCall call)
    {
        Calls.Add(call);
        return call;
    }

    public static void Run()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].RunIfDue();

        Calls.RemoveAll(static call => !call.IsActive);
    }
}
