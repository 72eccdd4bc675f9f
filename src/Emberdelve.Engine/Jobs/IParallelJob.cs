namespace Emberdelve.Engine.Jobs;

/// <summary>Work on independent items, which the scheduler may split into batches over several threads.</summary>
public interface IParallelJob
{
    /// <summary>A rough guess at one item, from which the scheduler decides whether a thread is worth waking.</summary>
    int NanosecondsPerItem { get; }

    /// <summary>Works on the items from <paramref name="start"/> up to, but without, <paramref name="end"/>.</summary>
    void Execute(int start, int end);
}
