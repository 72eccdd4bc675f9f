/*
 * Checks the fast flow field against the plain one on random maps, then against numbers worked out
 * by hand, and checks how it refuses a wrong size and late use. The random test changes one
 * environment array in place and rebuilds both fields from the same seeds, so the fast field has
 * to read that array afresh each time. Rebuild keeps the order of calls: prepare the costs, set
 * the seeds, then schedule the job and wait for it before a result is read.
 */
using CsCheck;
using Emberdelve.FlowFieldSystem.Fields;
using Emberdelve.Libraries.Tests.Crowds.Plain;

namespace Emberdelve.Libraries.Tests.Crowds;

public sealed class FlowFieldTests
{
    [Fact]
    public void Any_map_gives_exactly_the_field_that_the_textbook_gives() =>
        Gen.Select(Gen.Int, Gen.Int[1, 40], Gen.Int[1, 40], Gen.UShort[1, 100])
            .Sample(
                (seed, width, height, maxCost) =>
                {
                    var rng = new Rng(seed);
                    var environment = new ushort[width * height];
                    var field = new FlowField(environment, (width, height), 1, maxCost);
                    var plain = new PlainField(width, height);

                    // The second rebuild shows whatever the first left behind.
                    for (var rebuild = 0; rebuild < 2; rebuild++)
                    {
                        Roughen(environment, rng, maxCost);
                        // The list may be empty, which leaves all cells unreached, and it may name
                        // a cell twice or name a wall, which the seed then overrides.
                        int[] seeds =
                        [
                            .. Enumerable.Range(0, rng.Range(0, 4)).Select(_ => rng.Range(0, environment.Length)),
                        ];
                        plain.Rebuild(environment, seeds);
                        Rebuild(field, seeds);

                        Assert.Equal(plain.Masks, field.diagonalMask);
                        Assert.Equal(plain.Distances, field.integrationField);
                        Assert.Equal(plain.Directions, field.flowField);
                    }
                },
                iter: 300,
                threads: 1
            );

    [Fact]
    public void A_path_pays_for_rough_ground_and_cuts_no_corner()
    {
        const ushort wall = CellCost.Closed;
        const int far = FlowField.Unreached;
        // Entering a cell costs 10 times its cost, or 14 times on a diagonal. Cell 2 takes 10 + 10
        // * 3 = 40, and cell 7 stays unreached because only the diagonal from cell 2, between two
        // walls, could lead there.
        var field = new FlowField([1, 1, 3, wall, 1, 1, wall, 1], (4, 2), 1);

        Rebuild(field, 0);

        Assert.Equal([0, 10, 40, far, 10, 14, far, far], field.integrationField);
        // A wall cell still gets a direction, here towards cell 2, its one reached neighbour.
        Assert.Equal(-Vector2.UnitX, field.flowField[3]);
        Assert.Equal(Vector2.Normalize(-Vector2.One), field.flowField[5]);
        Assert.Equal(Vector2.Zero, field.flowField[7]);
    }

    [Fact]
    public void A_field_refuses_costs_of_another_size_and_use_after_disposal()
    {
        var error = Assert.Throws<ArgumentException>(() => new FlowField(new ushort[5], (2, 3), 1));
        Assert.Equal("environmentCostField length (5) must match gridSize.x * gridSize.y (6)", error.Message);

        var field = new FlowField(new ushort[6], (2, 3), 1);
        field.Dispose();
        field.Dispose();
        Assert.Equal("FlowField", Assert.Throws<ObjectDisposedException>(field.PrepareCostField).ObjectName);
    }

    private static void Roughen(ushort[] costs, Rng rng, ushort maxCost)
    {
        // A share below zero draws nothing, so maps without walls or without rough ground turn up
        // too.
        var (walls, rough) = (rng.Range(-0.1f, 0.4f), rng.Range(-0.2f, 0.3f));
        for (var cell = 0; cell < costs.Length; cell++)
        {
            var cost = rng.Value() < rough ? rng.Range(1, maxCost + 1) : CellCost.Open;
            costs[cell] = rng.Value() < walls ? CellCost.Closed : (ushort)cost;
        }
    }

    private static void Rebuild(FlowField field, params int[] seeds)
    {
        field.PrepareCostField();
        foreach (var seed in seeds)
            field.costField[seed] = CellCost.Seed;
        field.ScheduleFlowField().Complete();
    }
}
