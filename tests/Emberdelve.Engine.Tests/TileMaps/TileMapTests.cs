/*
 * Checks how a drawing of characters becomes placed nodes, and how a malformed one is refused.
 * Generation has two passes, and the test starts the second from the first one's completion event.
 */
using Emberdelve.Engine.TileMaps;

namespace Emberdelve.Engine.Tests.TileMaps;

public sealed class TileMapTests
{
    private static readonly BuildLayer[] Legend =
    [
        new('#', "Walls", new Template(() => new Node("Wall"))),
        new('H', "House", new Template(() => new Node("House"))) { IsOneObject = true, Elevation = -1 },
    ];

    [Fact]
    public void The_first_line_is_the_farthest_row_and_a_building_stands_in_the_middle_of_its_cells()
    {
        using var engine = TestEngine.Boot();
        var generator = engine.Add(new TileMapGenerator(engine.Root) { Asset = new("#..\n.HH\n", Legend) });
        generator.BlueprintsCompleted += generator.StartBuildPass;

        generator.StartBlueprintPass();
        engine.RunUntil(() => generator.Root is not null);

        var built = generator.Root?.Children.SelectMany(layer => layer.Children).Select(node => node.Position);
        // The wall is in column 0 of the upper row, so its centre is (0.5, 1.5). The house covers
        // columns 1 and 2 of the lower row and gets one node at x = 2, lowered by its elevation.
        Assert.Equal([new Vector3(0.5f, 0, 1.5f), new Vector3(2, -1, 0.5f)], built);
        Assert.True(generator.GetBlueprintOutput("Walls")?[0, 1]);
        Assert.Null(generator.GetBlueprintOutput("Water"));
    }

    [Theory]
    [InlineData("##\n#", "Row 2 of the map has 1 cells", 2)]
    [InlineData("\n##\n  \n#?", "Row 2 of the map holds '?'", 4)]
    [InlineData("", "empty", null)]
    public void A_malformed_drawing_is_refused_with_its_line(string drawing, string problem, int? line)
    {
        var error = Assert.ThrowsAny<FormatException>(() => new TileMapAsset(drawing, Legend));

        Assert.Contains(problem, error.Message);
        Assert.Equal(line, (error as MapDrawingException)?.Line);
    }
}
