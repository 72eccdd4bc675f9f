/*
 * Finds the rectangle of the x-z plane that a level fills and lays a flow field grid over it. The
 * constructor does this in a fixed order: cell size from a block's collider, rectangle from the
 * tile map or else from the map's bounds and blocks, growth around whatever stands outside, and
 * last the grid, which needs the final rectangle. Contains then tests points against that
 * rectangle, not against the grid, which has a size limit of its own.
 */
using Emberdelve.Characters;
using Emberdelve.Engine.Physics;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Map.Navigation.Painting;

/// <summary>The part of the ground plane that a built level takes up, and the grid that fits it.</summary>
internal sealed class PlayableArea
{
    private const float ThinnestBlock = 0.05f;

    public PlayableArea(MapContainer map, TileMapGenerator? generator)
    {
        // At least one block must be enabled by now: the first one's position is the sample passed
        // to the grid.
        var cellSize = DetectCellSize();
        Rectangle = TileMapRectangle(generator) ?? MapRectangle(map);
        ExpandToContent(margin: cellSize / 2);

        var (min, max) = (Rectangle.Min, Rectangle.Max);
        var box = Bounds.Between(new Vector3(min.X, 0, min.Y), new Vector3(max.X, 0, max.Y));
        var sample = MinableBlock.EnabledInstances[0].Node.Position;
        Grid = FlowFieldGrid.Cover(box, cellSize, sample, FlowFieldSetup.MaxGridSide);
    }

    /// <summary>In x and z.</summary>
    public Rect Rectangle { get; private set; }

    public FlowFieldGrid Grid { get; }

    /// <summary>How many blocks and characters stood outside the tile map, so that the area had to grow.</summary>
    public int Escaped { get; private set; }

    public bool Contains(Vector3 position) => Rectangle.Contains(OnGround(position));

    /// <summary>The columns and rows of the area that lie beyond the grid's greatest size.</summary>
    public (int Columns, int Rows) Uncovered() =>
        (
            Uncovered(Rectangle.X, Rectangle.Width, Vector3.UnitX),
            Uncovered(Rectangle.Y, Rectangle.Height, Vector3.UnitZ)
        );

    private static Vector2 OnGround(Vector3 position) => new(position.X, position.Z);

    private static Rect Around(IEnumerable<Vector3> points) =>
        Rect.Between(OnGround(points.Aggregate(Vector3.Min)), OnGround(points.Aggregate(Vector3.Max)));

    private static float DetectCellSize()
    {
        // Takes the first block whose collider is wider than the threshold; a missing collider
        // counts as 0 wide, and with no match the size is 1. Rounding to two digits turns a width
        // of 0.998 into 1.
        var widths = MinableBlock.EnabledInstances.Select(block => block.Node.Find<Collider>()?.Bounds.Size.X ?? 0);
        return MathF.Round(widths.FirstOrDefault(width => width > ThinnestBlock, 1), 2);
    }

    private static Rect? TileMapRectangle(TileMapGenerator? generator)
    {
        if (generator is not { Asset: { } asset, Root: { } root })
            return null;

        // All four corners go through the root's transform, so a turned map is still enclosed: 20
        // by 10 turned by 90 degrees takes up 10 by 20.
        var size = new Vector3(asset.MapWidth, 0, asset.MapHeight) * asset.CellSize;
        Vector3[] corners = [Vector3.Zero, size * Vector3.UnitX, size * Vector3.UnitZ, size];
        return Around(corners.Select(root.ToWorld)) is { IsEmpty: false } rectangle ? rectangle : null;
    }

    private static Rect MapRectangle(MapContainer map) =>
        Around([map.Bounds.Min, map.Bounds.Max, .. MinableBlock.EnabledInstances.Select(block => block.Node.Position)]);

    private void ExpandToContent(float margin)
    {
        var blocks = MinableBlock.EnabledInstances.Where(block => block.IsAlive);
        foreach (var content in blocks.Concat<Component>(Character.EnabledInstances))
        {
            // Tests against the rectangle as grown so far, so Escaped leaves out content that an
            // earlier growth already took in. With an edge at 10 and a margin of 0.5, a block at
            // 10.4 moves the edge to 10.9, and one at 10.8 is then inside.
            if (Contains(content.Node.Position))
                continue;

            var square = Rect.Around(OnGround(content.Node.Position), new Vector2(2 * margin));
            Rectangle = Rect.Between(Vector2.Min(Rectangle.Min, square.Min), Vector2.Max(Rectangle.Max, square.Max));
            Escaped++;
        }
    }

    private int Uncovered(float start, float length, Vector3 axis)
    {
        // The small subtraction absorbs rounding errors: 10.0005 cells give 10 lines, not 11.
        var lines = (int)MathF.Ceiling(length / Grid.CellSize - 0.001f);
        return Enumerable
            .Range(0, lines)
            .Count(line => Grid.CellOf(axis * (start + (line + 0.5f) * Grid.CellSize)) < 0);
    }
}
