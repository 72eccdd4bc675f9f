namespace Emberdelve.Engine.Jobs;

/// <summary>A queued job and how far it has got; recycled, and changed only under its scheduler's lock.</summary>
internal sealed class ScheduledJob(JobScheduler scheduler)
{
    private object? _work;
    private JobHandle _first;
    private JobHandle _second;
    private int _count;
    private int _batchSize;
    private int _claimed;
    private int _finished;
    private volatile int _version;

    public JobScheduler Scheduler => scheduler;

    /// <summary>Moves on when the job ends, which is how its handles learn of that.</summary>
    public int Version => _version;

    public bool HasBatchReady => _claimed < _count && _first.IsCompleted && _second.IsCompleted;

    public void Begin(object? work, int count, int batchSize, JobHandle first, JobHandle second)
    {
        (_work, _count, _batchSize, _first, _second) = (work, count, batchSize, first, second);
        _claimed = _finished = 0;
    }

    public (int Start, int End) ClaimBatch()
    {
        var start = _claimed;
        _claimed = Math.Min(start + _batchSize, _count);
        return (start, _claimed);
    }

    public void Execute(int start, int end)
    {
        if (_work is IParallelJob parallel)
            parallel.Execute(start, end);
        else if (_work is IJob single)
            single.Execute();
    }

    /// <returns>True when these were the job's last items.</returns>
    public bool Finish(int items)
    {
        _finished += items;
        if (_finished < _count)
            return false;

        _work = null;
        _version++;
        return true;
    }
}
