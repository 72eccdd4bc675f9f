using System.Collections;

namespace Emberdelve.Core;

/// <summary>
/// A live list of instances in order of arrival, which stays quick when thousands of them leave from anywhere in it.
/// It may change while it is being enumerated: those that leave are skipped, those that arrive are visited.
/// </summary>
public sealed class InstanceList<T> : IReadOnlyList<T>
    where T : class
{
    // Every arrival draws a rising ticket, so an entry is found by bisection. Leaving only makes a hole; holes are
    // closed in one pass when somebody needs an index, or when they outnumber the instances.
    private readonly Dictionary<T, long> _tickets = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _entries = [];
    private long _nextTicket;

    public int Count => _tickets.Count;

    public T this[int index]
    {
        get
        {
            CloseHoles();
            return _entries[index].Instance!; // No hole is left.
        }
    }

    public bool Contains(T instance) => _tickets.ContainsKey(instance);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T instance)
    {
        if (_tickets.TryAdd(instance, _nextTicket))
            _entries.Add(new Entry(_nextTicket++, instance));
    }

    internal void Remove(T instance)
    {
        if (!_tickets.Remove(instance, out var ticket))
            return;

        _entries[IndexFrom(ticket)] = new Entry(ticket, null);
        if (_entries.Count > 2 * Count)
            CloseHoles();
    }

    internal void Clear()
    {
        _tickets.Clear();
        _entries.Clear();
    }

    private void CloseHoles()
    {
        if (_entries.Count > Count)
            _entries.RemoveAll(static entry => entry.Instance is null);
    }

    /// <returns>The index of the first entry with this ticket or a later one.</returns>
    private int IndexFrom(long ticket)
    {
        var index = _entries.BinarySearch(new Entry(ticket, null));
        return index < 0 ? ~index : index;
    }

    private readonly record struct Entry(long Ticket, T? Instance) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Ticket.CompareTo(other.Ticket);
    }

    /// <summary>Walks the list without allocating.</summary>
    public struct Enumerator(InstanceList<T> list) : IEnumerator<T>
    {
        private int _next;
        private Entry _visited = new(-1, null);

        public readonly T Current => _visited.Instance!; // Read only after MoveNext has found an instance.

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            var entries = list._entries;
            var hasShifted = _next > 0 && (_next > entries.Count || entries[_next - 1].Ticket != _visited.Ticket);
            if (hasShifted)
                _next = list.IndexFrom(_visited.Ticket + 1);

            while (_next < entries.Count)
            {
                _visited = entries[_next++];
                if (_visited.Instance is not null)
                    return true;
            }
            return false;
        }

        public void Reset() => this = new Enumerator(list);

        public readonly void Dispose() { }
    }
}
