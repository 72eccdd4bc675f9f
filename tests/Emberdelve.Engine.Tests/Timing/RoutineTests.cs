/*
 * Checks when routines, timed calls, awaited waits and tweens run, stop and complete. Each test
 * boots an engine with one Runner component, starts work on it and advances the frames by hand, so
 * the results do not depend on the real clock. Count is the usual routine: it adds to _slices each
 * time it is resumed, which makes that field the measure of how often it ran.
 */
using Emberdelve.Engine.Tweening;

namespace Emberdelve.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly Runner _runner;
    private int _slices;

    public RoutineTests() => _runner = _engine.Add(new Runner());

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("disable", 3)]
    [InlineData("stop", 1)]
    [InlineData("stop all", 1)]
    [InlineData("deactivate for a moment", 1)]
    [InlineData("destroy", 1)]
    public void A_routine_begins_at_once_and_ends_with_its_node_but_not_with_its_switch(string interruption, int slices)
    {
        // The first slice runs inside StartRoutine, so an uninterrupted routine reaches 3 after
        // two steps and one stopped at once stays at 1. Disabling the component does not stop it,
        // but deactivating the node does, even if the node is active again before the next frame.
        var routine = _runner.StartRoutine(Count(() => Wait.Frame));
        Action interrupt = interruption switch
        {
            "disable" => () => _runner.IsEnabled = false,
            "stop" => routine.Stop,
            "stop all" => _runner.StopAllRoutines,
            "deactivate for a moment" => () => _runner.Node.SetActive(false).SetActive(true),
            "destroy" => _runner.Node.DestroyNow,
            _ => () => { },
        };

        interrupt();
        _engine.Step(2);

        Assert.Equal(slices, _slices);
    }

    [Fact]
    public void A_routine_on_an_inactive_node_runs_nothing()
    {
        _runner.Node.SetActive(false);
        _runner.StartRoutine(Count(() => Wait.Frame));
        // Activating the node later does not start the routine that was refused.
        _runner.Node.SetActive(true);
        _engine.Step();

        Assert.Equal(0, _slices);
    }

    [Fact]
    public void Game_seconds_and_timed_calls_stand_still_at_scale_0_while_real_seconds_and_tweens_go_on()
    {
        var (calls, value) = (0, 0f);
        Time.Scale = 0;
        _runner.StartRoutine(Count(() => Wait.Seconds(1)));
        _runner.Repeat(() => calls++, delay: 0, interval: 1);
        var real = Awaitable.RealSeconds(1, TestContext.Current.CancellationToken);
        Tween.Between(_runner.Node, 0, 5, seconds: 1, now => value = now);
        // Even with a delay of 0 the first call waits for a frame and does not happen inside
        // Repeat.
        Assert.Equal(0, calls);

        _engine.Run(1.1f);
        Assert.Equal((1, 1, 5f, true), (_slices, calls, value, real.IsCompletedSuccessfully));

        Time.Scale = 2;
        _engine.Run(1.1f);
        // At scale 2 the 1.1 seconds are 2.2 game seconds, enough for two more slices and two more
        // calls after the first of each.
        Assert.Equal((3, 3), (_slices, calls));
    }

    [Fact]
    public void An_awaited_wait_of_a_scene_is_cancelled_with_it()
    {
        var waiting = Awaitable.RealSeconds(1, SceneDirector.Current.Unloading);

        // Loading the same scene again still unloads the current one, and two steps are far
        // shorter than the second awaited, so only cancellation can end the wait.
        SceneDirector.Load(SceneDirector.Current.Path);
        _engine.Step(2);

        Assert.True(waiting.IsCanceled);
    }

    [Fact]
    public void Joined_tweens_complete_together_and_a_destroyed_subject_ends_its_tween_quietly()
    {
        var completions = new List<string>();
        var doomed = _engine.Add(new Runner()).Node;
        Tween
            .Between(_runner.Node, 0, 1, seconds: 0.1f, _ => { })
            .Join(Tween.Between(_runner.Node, 0, 1, seconds: 1, _ => { }))
            .Join(Tween.Between(doomed, 0, 1, seconds: 5, _ => { }))
            .OnCompleted(() => completions.Add("joined"));
        Tween.Between(doomed, 0, 1, seconds: 0.1f, _ => { }).OnCompleted(() => completions.Add("doomed"));
        doomed.DestroyNow();

        _engine.Run(0.5f);
        // At 0.5 seconds the shortest joined tween is over but the one of 1 second is not. The one
        // of 5 seconds ended with its node, so it does not hold up the completion at 1 second, and
        // "doomed" is never added.
        Assert.Empty(completions);
        _engine.Run(0.6f);
        Assert.Equal(["joined"], completions);
    }

    private IEnumerator<Wait> Count(Func<Wait> wait)
    {
        for (; ; )
        {
            _slices++;
            // The wait is made anew for each slice, so a timed wait starts from its full length
            // again.
            yield return wait();
        }
    }

    private sealed class Runner : Component;
}
