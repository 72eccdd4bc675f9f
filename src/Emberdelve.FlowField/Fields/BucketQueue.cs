using System.Runtime.CompilerServices;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>
/// A priority queue of cells for small whole-number steps: a ring of linked lists, one for each priority. It is in
/// order as long as no step is as long as the ring.
/// </summary>
internal sealed class BucketQueue
{
    private const int None = -1;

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
        Array.Fill(buckets, None);
        Array.Fill(bucketOf, None);
    }

    /// <summary>Queues a cell, or moves it, <paramref name="step"/> after the cell that was taken last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Insert(int cell, int step)
    {
        if (bucketOf[cell] == None)
            _count++;
        else
            Unlink(cell);

        var bucket = _current + step;
        while (bucket >= buckets.Length)
            bucket -= buckets.Length;

        var head = buckets[bucket];
        (nextIndices[cell], prevIndices[cell], bucketOf[cell]) = (head, None, bucket);
        if (head != None)
            prevIndices[head] = cell;
        buckets[bucket] = cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryTake(out int cell)
    {
        cell = buckets[_current];
        if (cell == None)
        {
            if (_count == 0)
                return false;

            Advance();
            cell = buckets[_current];
        }

        // The new head keeps its link back to this cell: Unlink knows a head by its bucket instead.
        buckets[_current] = nextIndices[cell];
        bucketOf[cell] = None;
        _count--;
        return true;
    }

    private void Advance()
    {
        var ahead = buckets.AsSpan(_current).IndexOfAnyExcept(None);
        _current = ahead >= 0 ? _current + ahead : buckets.AsSpan().IndexOfAnyExcept(None);
    }

    private void Unlink(int cell)
    {
        var (next, previous) = (nextIndices[cell], prevIndices[cell]);
        ref var head = ref buckets[bucketOf[cell]];
        if (head == cell)
            head = next;
        else
            nextIndices[previous] = next;

        if (next != None)
            prevIndices[next] = previous;
    }
}
