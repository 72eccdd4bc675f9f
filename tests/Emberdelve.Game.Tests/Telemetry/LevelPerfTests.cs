/*
 * Checks the frame statistics of a level: how play is cut into parts, what survives a crash, which
 * cause a hitch is put down to, and how devices are grouped. The first two tests run the game,
 * with frames of chosen lengths, and the others call the classes directly.
 */
using Emberdelve.GameTime;
using Emberdelve.Telemetry;
using Emberdelve.Telemetry.Performance;
using static Emberdelve.Game.Tests.Advertising.AdScenes;
using static Emberdelve.Telemetry.Performance.FrameStats;

namespace Emberdelve.Game.Tests.Telemetry;

public sealed class LevelPerfTests
{
    [Fact]
    public void Each_uninterrupted_part_is_reported_with_only_the_frames_that_were_played()
    {
        // The part has 10 + 0.8 + 40 × 0.05 = 12.8 seconds, reported as 13. The 20 seconds with
        // the game time stopped are left out.
        using var game = InLevel().Run(10).Step(1, seconds: 0.8f).Step(40, seconds: 0.05f);
        game.Get<GameTimeManager>().Stop();
        game.Run(20);
        game.Get<GameTimeManager>().Play();

        Application.SetPaused(true);
        Application.SetPaused(false);
        game.Run(6);
        // A new target frame rate ends the second part after its 6 seconds.
        Screen.TargetFrameRate = 30;
        game.Run(4).Restart();

        var parts = game.Events("level_perf");
        Assert.Equal(
            ["1 background 13", "2 target 6"],
            parts.Select(part => $"{part["part"]} {part["end"]} {part["s"]}")
        );
        // The one frame of 0.8 seconds is the worst, and the 40 frames of 50 ms make up the 2 slow
        // seconds.
        Assert.Equal(("1", "800", "2"), (parts[0]["f700"], parts[0]["worst_ms"], parts[0]["slow_s"]));
    }

    [Fact]
    public void A_part_lost_to_a_crash_is_sent_once_by_the_next_launch()
    {
        // Of 40 seconds played, 30 were saved, hence the age of 10. The second kill shows that the
        // part is not sent again.
        using var game = InLevel().Run(40).Restart(kill: true).Step(2).Restart(kill: true).Step(2);

        var part = Assert.Single(game.Events("level_perf"));
        Assert.Equal(("restored", "30", "10", null), (part["end"], part["s"], part["age_s"], part["saved_at"]));
        Assert.Equal(">=95%", $"{part.Parameters["by_level"]?["3"]}");
    }

    [Fact]
    public void A_hitch_is_blamed_on_its_likeliest_cause_alone()
    {
        var stats = new FrameStats();
        // Window wins over Gc, and Gc over Block. The 100 ms frame adds no cause.
        stats.AddFrame(120, Marks.Gc | Marks.Window, targetFps: 60);
        stats.AddFrame(120, Marks.Gc | Marks.Block, targetFps: 60);
        stats.AddFrame(100, Marks.Spawn, targetFps: 60);

        var causes = stats.WriteTo(new EventMap()).Where(entry => entry.Key.StartsWith("hitch_"));

        Assert.Equal(["hitch_window 1", "hitch_gc 1"], causes.Select(cause => $"{cause.Key} {cause.Value}"));
    }

    [Theory]
    [InlineData("Quartz-G72 MP12", 5800, "quartz-g72", 6)]
    [InlineData("Flint (TM) 640 MC2", 0, "flint640", 0)]
    [InlineData("MP4", 32000, "mp4", 32)]
    public void Devices_fall_into_classes(string gpu, int megabytes, string gpuClass, int gigabytes) =>
        Assert.Equal((gpuClass, gigabytes), (PerfDevice.GpuName(gpu), PerfDevice.RamBucketGb(megabytes)));
}
