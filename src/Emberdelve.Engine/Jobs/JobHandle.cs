namespace Emberdelve.Engine.Jobs;

/// <summary>Stands for scheduled work, to wait for or to build on. The default handle is already complete.</summary>
public readonly struct JobHandle
{
    private readonly ScheduledJob? _job;
    private readonly int _version;

    internal JobHandle(ScheduledJob job) => (_job, _version) = (job, job.Version);

    public bool IsCompleted => _job is null || _job.Version != _version;

    /// <summary>A handle that is complete once both are.</summary>
    public static JobHandle Combine(JobHandle first, JobHandle second)
    {
        if (first._job is null)
            return second;

        return second._job is null ? first : first._job.Scheduler.Combine(first, second);
    }

    /// <summary>Helps with the work until it is done, then throws what a job threw meanwhile.</summary>
    public void Complete() => _job?.Scheduler.Complete(this);
}
