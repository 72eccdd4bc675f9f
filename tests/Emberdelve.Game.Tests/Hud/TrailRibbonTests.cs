/*
 * Feeds a three-point trail through LimitLength and then Build, and checks where the points end up
 * and how wide the ribbon is at each.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;

namespace Emberdelve.Game.Tests.Hud;

public sealed class TrailRibbonTests
{
    /// <summary>
    /// With limit 0 nothing is cut, and the point of age 0.5 gets half of the head width, 4. With
    /// limit 20 the stretch from 10 to 30 is cut at 20, where the width is 0, and the point halfway
    /// along gets 4.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 0, 10, 30 }, new float[] { 8, 8, 4 })]
    [InlineData(20, new float[] { 0, 10, 20 }, new float[] { 8, 4, 0 })]
    public void A_ribbon_thins_with_age_and_ends_in_a_point_at_its_limit(float limit, float[] places, float[] widths)
    {
        var (points, ages, vertices) = (new List<Vector2>(), new List<float>(), new List<Vertex>());

        TrailRibbon.LimitLength([new(0, 0), new(10, 0), new(30, 0)], [0, 0, 0.5f], limit, points, ages);
        TrailRibbon.Build(points, ages, headWidth: 8, Color.White, vertices, indices: []);

        Assert.Equal(places, points.Select(point => point.X));
        // Build emits two vertices for each point, one on either side, so their distance is the
        // width there.
        Assert.Equal(widths, vertices.Chunk(2).Select(pair => Vector2.Distance(pair[0].Position, pair[1].Position)));
    }
}
