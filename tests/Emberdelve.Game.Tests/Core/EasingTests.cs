/*
 * Pins the easing curves by value: each mode must start at 0 and end at 1, and chosen modes must
 * pass through points worked out beforehand.
 */
using Emberdelve.Core.Motion;

namespace Emberdelve.Game.Tests.Core;

public sealed class EasingTests
{
    [Fact]
    public void Every_curve_runs_from_0_to_1()
    {
        Assert.All(Enum.GetValues<Easing.Mode>(), mode => Assert.Equal(0, Easing.Ease(mode, 0), 1e-5f));
        Assert.All(Enum.GetValues<Easing.Mode>(), mode => Assert.Equal(1, Easing.Ease(mode, 1), 1e-5f));
    }

    /// <summary>
    /// OutCubic at 0.5 gives 1 - 0.5³ = 0.875. Elastic and back curves may pass 1 on the way, and
    /// the undefined mode 99 must still give a value.
    /// </summary>
    [Theory]
    [InlineData((Easing.Mode)99, 0.5f, 0.725f)]
    [InlineData(Easing.Mode.InOut, 0.75f, 0.875f)]
    [InlineData(Easing.Mode.OutCubic, 0.5f, 0.875f)]
    [InlineData(Easing.Mode.OutCirc, 0.4f, 0.8f)]
    [InlineData(Easing.Mode.OutElastic, 0.2f, 1.125f)]
    [InlineData(Easing.Mode.InOutElastic, 0.6f, 1.0625f)]
    [InlineData(Easing.Mode.OutBack, 0.5f, 1.0877f)]
    [InlineData(Easing.Mode.InOutBounce, 0.75f, 0.8828f)]
    public void Curves_pass_through_their_known_points(Easing.Mode mode, float x, float expected) =>
        Assert.Equal(expected, Easing.Ease(mode, x), 1e-4f);
}
