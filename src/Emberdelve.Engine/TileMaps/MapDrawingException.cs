namespace Emberdelve.Engine.TileMaps;

/// <summary>A map whose drawing cannot be read, and the line of the drawing that is at fault.</summary>
/// <param name="line">Counted from 1, blank lines included, so that a file's reader can add it to its own line.</param>
public sealed class MapDrawingException(string message, int line) : FormatException(message)
{
    public int Line => line;
}
