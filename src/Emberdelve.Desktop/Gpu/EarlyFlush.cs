namespace Emberdelve.Desktop.Gpu;

/// <summary>
/// Keeps a software driver's threads at work. It places triangles on the calling thread and fills them on all the
/// others, but only once flushed; left alone, it does the one after the other and a frame takes a quarter longer.
/// </summary>
internal sealed unsafe class EarlyFlush
{
    private const int TrianglesInABatch = 20_000;

    private readonly delegate* unmanaged<void> _flush = GraphicsCard.IsSoftware
        ? (delegate* unmanaged<void>)GraphicsCard.FindFunction("glFlush")
        : null;

    private int _waiting;

    public void NoteDrawn(int triangles)
    {
        if (_flush is null || (_waiting += triangles) < TrianglesInABatch)
            return;

        _waiting = 0;
        _flush();
    }
}
