/*
 * Jobs that are cheap and have nothing left to wait for run inside Schedule; the others queue in a
 * shared list as ScheduledJob objects. Workers and threads inside Complete take batches from that
 * list in the same way, claiming and finishing under one lock but executing outside it. Finishing
 * the last batch moves the job's version, which completes its handles and makes its dependants
 * ready. The object then goes to a spare stack for reuse.
 */
using System.Runtime.ExceptionServices;

namespace Emberdelve.Engine.Jobs;

/// <summary>Runs jobs after their dependencies: on worker threads, or at once when waking one would cost more.</summary>
/// <param name="workerCount">Threads that help the caller; each starts when it is first needed.</param>
/// <param name="inlineNanoseconds">A job expected to take less runs inside the call that schedules it.</param>
public sealed class JobScheduler(int workerCount, int inlineNanoseconds = 60_000) : IDisposable
{
    /// <summary>
    /// One processor is left for the caller: 4 processors give 3 workers, and 1 gives none, so
    /// ready jobs then run inline whatever their cost. Must stay above Current, whose initializer
    /// reads it.
    /// </summary>
    [KeptBetweenRuns("Starting threads is slow, and a job's outcome does not depend on the jobs before it.")]
    private static readonly JobScheduler Default = new(Math.Min(Environment.ProcessorCount - 1, 3));

    private readonly object _gate = new();
    private readonly List<ScheduledJob> _pending = [];
    private readonly Stack<ScheduledJob> _spare = [];
    /// <summary>
    /// Guarded by Interlocked rather than by the gate.
    /// </summary>
    private ExceptionDispatchInfo? _failure;
    private int _startedWorkers;
    private int _sleepingWorkers;
    private bool _isDisposed;

    static JobScheduler() => ProcessState.OnReset(() => Current = Default);

    public static JobScheduler Current { get; set; } = Default;

    public JobHandle Schedule(IJob job, JobHandle dependency = default)
    {
        if (!RunsInline(job.Nanoseconds, dependency))
            return Enqueue(job, count: 1, batchSize: 1, dependency, default);

        // An exception here reaches the scheduling caller directly instead of waiting for
        // Complete.
        job.Execute();
        return dependency;
    }

    public JobHandle Schedule(IParallelJob job, int count, int batchSize, JobHandle dependency = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(batchSize);
        if (count <= 0)
            return dependency;

        // Widened before multiplying: 50,000 ns for 100,000 items is 5 billion, which overflows an
        // int.
        if (!RunsInline((long)job.NanosecondsPerItem * count, dependency))
            return Enqueue(job, count, batchSize, dependency, default);

        job.Execute(0, count);
        return dependency;
    }

    /// <summary>Lets the workers go. Work still queued is done by whoever completes it.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Queues one item without work, whose completion marks the end of both dependencies.
    /// </summary>
    internal JobHandle Combine(JobHandle first, JobHandle second) =>
        Enqueue(null, count: 1, batchSize: 1, first, second);

    internal void Complete(JobHandle handle)
    {
        // The waiting thread runs any ready batch, not just its own job's, so queued work advances
        // even without workers. With nothing ready it spins and yields, but never sleeps for a
        // millisecond.
        var spinner = new SpinWait();
        while (!handle.IsCompleted)
        {
            if (!TryRunBatch())
                spinner.SpinOnce(sleep1Threshold: -1);
        }

        // Taking the failure out makes it surface once, at whichever Complete comes first, even if
        // another job threw it.
        Interlocked.Exchange(ref _failure, null)?.Throw();
    }

    private bool RunsInline(long nanoseconds, JobHandle dependency) =>
        dependency.IsCompleted && (workerCount == 0 || nanoseconds < inlineNanoseconds);

    private JobHandle Enqueue(object? work, int count, int batchSize, JobHandle first, JobHandle second)
    {
        lock (_gate)
        {
            // Handles to a spare's earlier run stay complete, because its version has moved on
            // since.
            var job = _spare.TryPop(out var spare) ? spare : new ScheduledJob(this);
            job.Begin(work, count, batchSize, first, second);
            _pending.Add(job);
            if (job.HasBatchReady)
                WakeWorker();
            return new JobHandle(job);
        }
    }

    private bool TryRunBatch()
    {
        ScheduledJob? job;
        int start;
        int end;
        lock (_gate)
        {
            job = FindReadyJob();
            if (job is null)
                return false;

            (start, end) = job.ClaimBatch();
            // Workers wake one another, so that the thread that schedules pays for one at most.
            if (FindReadyJob() is not null)
                WakeWorker();
        }

        try
        {
            job.Execute(start, end);
        }
        catch (Exception exception)
        {
            // Only the first failure is kept. The batch still counts as finished below, so waiters
            // do not hang and dependants still run.
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
        }

        lock (_gate)
        {
            // Batches may finish out of order, so items are counted: 10 in batches of 4 end after
            // 4, 4 and 2.
            if (job.Finish(end - start) && _pending.Remove(job))
                _spare.Push(job);
        }

        return true;
    }

    private ScheduledJob? FindReadyJob()
    {
        foreach (var job in _pending)
        {
            if (job.HasBatchReady)
                return job;
        }

        return null;
    }

    /// <summary>
    /// Call with the gate held: Pulse demands it, and it guards both counters. Sleepers are
    /// preferred to new threads.
    /// </summary>
    private void WakeWorker()
    {
        if (_sleepingWorkers > 0)
            Monitor.Pulse(_gate);
        else if (_startedWorkers < workerCount)
            new Thread(Work) { IsBackground = true, Name = $"Job worker {++_startedWorkers}" }.Start();
    }

    private void Work()
    {
        while (WaitForWork())
            TryRunBatch();
    }

    private bool WaitForWork()
    {
        lock (_gate)
        {
            _sleepingWorkers++;
            // Wait releases the gate, and another thread may take the batch before this one wakes,
            // hence the loop.
            while (!_isDisposed && FindReadyJob() is null)
                Monitor.Wait(_gate);
            _sleepingWorkers--;
            return !_isDisposed;
        }
    }
}
