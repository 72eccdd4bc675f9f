/*
 * Numbers cells row by row and centres the grid on the world's zero point, with Origin at the
 * middle of cell 0.
 */
namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>The mapping between the world and the cells of the plain crowd.</summary>
public sealed record PlainGrid(int Width, int Height, float CellSize)
{
    public Vector2 Origin { get; } = new(-0.5f * CellSize * (Width - 1), -0.5f * CellSize * (Height - 1));

    /// <summary>
    /// Rounds to the nearest cell centre: at width 4 and size 1, Origin.X is -1.5 and x = -1 falls
    /// in column 1.
    /// </summary>
    public int Column(float x) => (int)MathF.Floor((x - Origin.X) / CellSize + 0.5f);

    public int Row(float z) => (int)MathF.Floor((z - Origin.Y) / CellSize + 0.5f);

    public int CellAt(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height ? x + y * Width : -1;

    public int CellOf(Vector2 position) => CellAt(Column(position.X), Row(position.Y));

    public Vector2 CenterOf(int cell) => Origin + new Vector2(cell % Width, cell / Width) * CellSize;
}
