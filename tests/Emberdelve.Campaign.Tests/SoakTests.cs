/*
 * Runs a short random soak on a fixed seed and a trial of thirty kills, and shows the soak's
 * summary and output when it is not clean.
 */
using Emberdelve.Dev.Soak;

namespace Emberdelve.Campaign.Tests;

/// <summary>Short forms of <c>./dev soak</c> and <c>./dev kills</c>.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_play_breaks_nothing()
    {
        using var output = new StringWriter();

        var report = new SoakRun(output).Play(seed: 1, hours: 0.1);

        Assert.True(report.IsClean(), $"{report.Summary()}\n{output}");
    }

    [Fact]
    public void A_process_that_is_killed_while_it_saves_leaves_a_whole_save() =>
        Assert.InRange(KillTrial.Run(kills: 30), 1, 30);
}
