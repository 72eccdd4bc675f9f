namespace Emberdelve.Engine.Jobs;

/// <summary>Work that runs once, on any thread. The object is reused, so scheduling it allocates nothing.</summary>
public interface IJob
{
    /// <summary>A rough guess at one run, from which the scheduler decides whether a thread is worth waking.</summary>
    int Nanoseconds { get; }

    void Execute();
}
