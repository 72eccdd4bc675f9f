/*
 * Checks the game's time scale and its real-time cooldown on a bare engine with a hand-moved
 * clock. GameTimeManager gets a RoutineRunner added to that engine, so its gradual changes advance
 * only when the engine runs. The cooldown timers share nothing but their stored start text.
 */
using Emberdelve.Core;
using Emberdelve.GameTime;
using Emberdelve.GameTime.Timers;

namespace Emberdelve.Game.Tests.GameTime;

public sealed class GameTimeTests : IDisposable
{
    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly GameTimeManager _time;

    public GameTimeTests() => _time = new GameTimeManager(_engine.Add(new RoutineRunner()));

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A stop and an ad hold time separately, so ending one leaves the other in force. Two ad calls
    /// need only one resume, and a resume without an ad changes nothing. The doubled speed survives
    /// a pause, and setting it also lifts a stop.
    /// </summary>
    [Theory]
    [InlineData("double ad ad resume", 2)]
    [InlineData("ad stop resume", 0)]
    [InlineData("stop ad play", 0)]
    [InlineData("stop ad double resume", 2)]
    [InlineData("double stop play resume", 2)]
    [InlineData("slow", 0.01f)]
    [InlineData("slow play", 1)]
    public void Windows_ads_and_the_booster_never_leave_time_in_the_wrong_state(string steps, float scale)
    {
        var actions = new Dictionary<string, Action>
        {
            ["stop"] = () => _time.Stop(),
            ["slow"] = () => _time.Stop(0.5f),
            ["play"] = () => _time.Play(),
            ["double"] = () => _time.SetTargetTimeScale(2),
            ["ad"] = _time.PauseForAd,
            ["resume"] = _time.ResumeAfterAd,
        };

        foreach (var step in steps.Split(' '))
            actions[step]();
        // Slowing down takes time, so the scale is read after one second.
        _engine.Run(1);

        Assert.Equal(scale, Time.Scale, 0.0001f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("last Tuesday")]
    public void A_cooldown_with_no_readable_start_begins_now_and_outlives_its_timer(string stored)
    {
        var timer = Day();
        for (var frame = 0; frame < 600; frame++)
        {
            _engine.Step();
            timer.Tick();
        }
        // 600 frames make ten seconds, counted from now because the stored start was unreadable.
        Assert.Equal(10, (timer.TotalTime - timer.RemainingTime).TotalSeconds, 0.01);

        _engine.Clock.Advance(TimeSpan.FromHours(23));
        // 24 hours less 23 hours and 10 seconds leaves 59 minutes 50 seconds, cut to 59. The new
        // timer reads the start that the first one stored.
        Assert.Equal((59, false), ((int)Day().RemainingTime.TotalMinutes, Day().IsCompleted));

        _engine.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(Day().IsCompleted);

        timer.Restart();
        Assert.Equal(timer.TotalTime, Day().RemainingTime);

        // The callbacks save, load and clear the same captured text, so a new timer continues
        // where an earlier one began.
        RealtimeTimer Day() => new(TimeSpan.FromDays(1), text => stored = text, () => stored, () => stored = "");
    }
}
