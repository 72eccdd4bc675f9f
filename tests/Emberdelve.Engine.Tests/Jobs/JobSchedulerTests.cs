/*
 * Checks that a JobScheduler keeps the order of dependent jobs, runs small work inline and
 * survives a failing job. Once and EachItem wrap a delegate as a job and claim a cost of one
 * nanosecond, so the inlineNanoseconds threshold of each scheduler decides whether the work may
 * run inside Schedule.
 */
using Emberdelve.Engine.Jobs;

namespace Emberdelve.Engine.Tests.Jobs;

public sealed class JobSchedulerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(8)]
    public void Every_item_runs_once_and_only_after_all_that_its_job_depends_on(int workers)
    {
        // A threshold of zero keeps even these cheap jobs from running inline. With 0 workers, the
        // calling thread has to do the work.
        using var jobs = new JobScheduler(workers, inlineNanoseconds: 0);
        for (var round = 0; round < 200; round++)
        {
            var (left, right, total) = (new int[1000], new int[77], 0);
            var filled = JobHandle.Combine(
                jobs.Schedule(new EachItem(i => left[i]++), left.Length, batchSize: 16),
                jobs.Schedule(new EachItem(i => right[i]++), right.Length, batchSize: 16)
            );
            var doubled = jobs.Schedule(new EachItem(i => left[i] *= 2), left.Length, batchSize: 64, filled);

            jobs.Schedule(new Once(() => total = left.Sum() + right.Sum()), doubled).Complete();

            // Each of the 1000 items on the left is raised to 1 and then doubled, and 77 on the
            // right are raised to 1: 2000 + 77. An item doubled too early would lower the sum.
            Assert.Equal(2077, total);
            Assert.True(filled.IsCompleted);
        }
    }

    [Fact]
    public void Small_work_runs_inside_the_call()
    {
        using var jobs = new JobScheduler(workerCount: 2);
        var thread = 0;

        var handle = jobs.Schedule(new Once(() => thread = Environment.CurrentManagedThreadId));

        Assert.True(handle.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void A_failure_reaches_whoever_completes_the_job_and_the_workers_live_on()
    {
        using var jobs = new JobScheduler(workerCount: 2, inlineNanoseconds: 0);
        var failing = jobs.Schedule(new Once(() => throw new InvalidDataException()));

        Assert.Throws<InvalidDataException>(failing.Complete);
        // One hundred batches of one item must still finish after the failure.
        jobs.Schedule(new EachItem(_ => { }), count: 100, batchSize: 1).Complete();
    }

    private sealed class Once(Action work) : IJob
    {
        public int Nanoseconds => 1;

        public void Execute() => work();
    }

    private sealed class EachItem(Action<int> work) : IParallelJob
    {
        public int NanosecondsPerItem => 1;

        /// <summary>
        /// The end is exclusive, so neighbouring batches share no item.
        /// </summary>
        public void Execute(int start, int end)
        {
            for (var i = start; i < end; i++)
                work(i);
        }
    }
}
