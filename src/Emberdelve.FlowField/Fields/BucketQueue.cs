using System.Runtime.CompilerServices;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>
/// A priority queue of cells for small whole-number steps: a ring of linked lists, one for each priority. It is in
/// order as long as no step is as long as the ring.
/// </summary>
internal sealed class BucketQueue
{
    /// <summary>Cell 0 is in the border and never queued, so it ends a list and soaks up the links to the end.</summary>
    private const int End = 0;

    private const int NotQueued = -1;

    private readonly int[] buckets;
    private readonly int[] nextIndices;
    private readonly int[] prevIndices;
    private readonly int[] bucketOf;
    private int _current;
    private int _count;

    public BucketQueue(int cellCount, int bucketCount)
    {
        buckets = new int[bucketCount];
        nextIndices = new int[cellCount];
        prevIndices = new int[cellCount];
        bucketOf = new int[cellCount];
        Array.Fill(bucketOf, NotQueued);
    }

    /// <summary>Queues a cell, or moves it, <paramref name="step"/> after the cell that was taken last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Insert(int cell, int step)
    {
        if (bucketOf[cell] == NotQueued)
            _count++;
        else
            Unlink(cell);

        var bucket = _current + step;
        while (bucket >= buckets.Length)
            bucket -= buckets.Length;

        var head = buckets[bucket];
        (nextIndices[cell], bucketOf[cell]) = (head, bucket);
        buckets[bucket] = prevIndices[head] = cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryTake(out int cell)
    {
        cell = buckets[_current];
        if (cell == End)
        {
            if (_count == 0)
                return false;

            Advance();
            cell = buckets[_current];
        }

        // A head's link back is never kept up: Unlink knows a head by its bucket instead.
        buckets[_current] = nextIndices[cell];
        bucketOf[cell] = NotQueued;
        _count--;
        return true;
    }

    private void Advance()
    {
        var ahead = buckets.AsSpan(_current).IndexOfAnyExcept(End);
        _current = ahead >= 0 ? _current + ahead : buckets.AsSpan().IndexOfAnyExcept(End);
    }

    private void Unlink(int cell)
    {
        var (next, previous) = (nextIndices[cell], prevIndices[cell]);
        ref var head = ref buckets[bucketOf[cell]];
        if (head == cell)
            head = next;
        else
            nextIndices[previous] = next;

        prevIndices[next] = previous;
    }
}
