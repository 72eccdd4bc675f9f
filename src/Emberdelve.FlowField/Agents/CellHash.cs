namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>One team's bodies by the cell they stand in, each cell's in the order of their slots.</summary>
internal sealed class CellHash(int cellCount, int maxAgents)
{
    public const int End = -1;

    private readonly int[] _first = [.. Enumerable.Repeat(End, cellCount)];
    private readonly Body[] _bodies = new Body[maxAgents];
    private readonly int[] _usedCells = new int[maxAgents];
    private int _usedCount;

    public ref readonly Body this[int slot] => ref _bodies[slot];

    /// <returns>The lowest slot in the cell, or <see cref="End"/>.</returns>
    public int FirstIn(int cell) => _first[cell];

    public void Clear()
    {
        foreach (var cell in _usedCells.AsSpan(0, _usedCount))
            _first[cell] = End;
        _usedCount = 0;
    }

    /// <summary>Puts a body before those already in the cell, so add the highest slot first.</summary>
    public void Prepend(int cell, int slot, Vector2 position, float radius)
    {
        _bodies[slot] = new Body(position, radius, _first[cell]);
        _first[cell] = slot;
        _usedCells[_usedCount++] = cell;
    }

    /// <summary>The little of an agent that its neighbours read, and the next slot in its cell.</summary>
    public readonly record struct Body(Vector2 Position, float Radius, int Next);
}
