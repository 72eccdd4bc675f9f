namespace Emberdelve.Engine.Timing;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => ProcessState.OnReset(Running.Clear);

    public static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        routine.Resume();
        if (routine.IsRunning)
            Running.Add(routine);

        return routine;
    }

    public static void Resume() => ResumeAll(isEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(isEndOfFrame: true);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void ResumeAll(bool isEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(isEndOfFrame);
    }
}
