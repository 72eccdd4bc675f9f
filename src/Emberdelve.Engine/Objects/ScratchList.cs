namespace Emberdelve.Engine.Objects;

/// <summary>A list borrowed for one <c>using</c> block: a snapshot that handlers cannot disturb, without garbage.</summary>
public readonly ref struct ScratchList<T>
{
    private static readonly Stack<List<T>> Spare = [];

    static ScratchList() => ProcessState.OnReset(Spare.Clear);

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var items) ? items : []);

    public static ScratchList<T> Rent(List<T> copyOf)
    {
        var scratch = Rent();
        scratch.Items.AddRange(copyOf);
        return scratch;
    }

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
