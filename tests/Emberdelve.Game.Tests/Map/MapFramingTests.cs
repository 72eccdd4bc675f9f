using Emberdelve.Map;

namespace Emberdelve.Game.Tests.Map;

public sealed class MapFramingTests
{
    [Theory]
    [InlineData(12, 17, 9f / 16, true)]
    [InlineData(18, 26, 16f / 9, true)]
    [InlineData(36, 48, 9f / 16, false)]
    [InlineData(36, 48, 16f / 9, false)]
    public void Only_a_small_map_opens_whole_and_the_wheel_reaches_the_whole_of_any(
        int width,
        int depth,
        float aspect,
        bool opensWhole
    )
    {
        var framing = MapFraming.For(new Vector3(width, 0, depth), aspect);

        var farthest = framing.OpeningSize;
        while (framing.Zoom.Permits(farthest + framing.Zoom.ScrollStrength))
            farthest += framing.Zoom.ScrollStrength;

        Assert.Equal(opensWhole, framing.OpeningSize == framing.WholeSize);
        Assert.True(farthest >= framing.WholeSize);
    }
}
