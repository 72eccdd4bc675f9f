/*
 * Drives an Animator through a booted test engine and checks which clip events it raises, and in
 * what order. Each test adds an animator through Listen, which writes down its events in _heard,
 * then sets triggers, moves time on and compares the list. The clips are shared by all the tests,
 * while the engine and the list are new for each.
 */
using Emberdelve.Engine.Animation;

namespace Emberdelve.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The expected lists rest on these times, so a change here changes them. The idle clip has no
    /// trigger, condition or events, so it adds nothing to what is heard.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new()
        {
            Name = "walk",
            Length = 1,
            When = "Pace",
            Rate = "Pace",
            Events = [Event(0, "Step", "1"), Event(0.5f, "Step", "2")],
        },
        new() { Name = "idle", Length = 1 },
        new()
        {
            Name = "swing",
            Length = 0.5f,
            Trigger = "Attack",
            Events = [Event(0.2f, "Hit"), Event(0.4f, "End")],
        },
        new()
        {
            Name = "death",
            Length = 1,
            Trigger = "Death",
            Interrupts = true,
            End = ClipEnd.Final,
            Events = [Event(1, "Gone")],
        },
    ];

    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly List<string> _heard = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void One_long_frame_raises_every_event_it_passes_in_order()
    {
        var animator = Listen(new Animator(Clips));
        animator.SetFloat("Pace", 2);
        animator.SetTrigger("Attack");
        Time.Scale = 100;

        // The frame covers 0.014 × 100 = 1.4 seconds. The swing takes 0.5, and the other 0.9 at a
        // pace of 2 moves the walk by 1.8, past its events at 0, 0.5, 1 and 1.5.
        _engine.Step(seconds: 0.014f);

        Assert.Equal(["Hit", "End", "Step1", "Step2", "Step1", "Step2"], _heard);
    }

    [Fact]
    public void A_second_swing_waits_for_the_hit_of_the_first()
    {
        var animator = Listen(new Animator(Clips));
        animator.SetTrigger("Attack");
        _engine.Run(0.1f);

        // At 0.1 the first swing has not reached its hit at 0.2, so starting over here would lose
        // one Hit. Two swings of 0.5 end within the 1.1 seconds run, which leaves the idle clip
        // playing.
        animator.SetTrigger("Attack");
        _engine.Run(1);

        Assert.Equal(["Hit", "End", "Hit", "End"], _heard);
        Assert.Equal("idle", animator.Clip?.Name);
    }

    [Fact]
    public void Death_drops_the_pending_hit_and_is_final()
    {
        var animator = Listen(new Animator(Clips));
        animator.SetTrigger("Attack");
        _engine.Run(0.1f);

        // Comes before the hit at 0.2, which must then never be heard. Neither the attack set
        // after it nor a second death may add anything to the one Gone.
        animator.SetTrigger("Death");
        animator.SetTrigger("Attack");
        _engine.Run(2);
        animator.SetTrigger("Death");
        _engine.Run(2);

        Assert.Equal(["Gone"], _heard);
    }

    [Fact]
    public void A_model_hidden_by_its_own_event_raises_nothing_more()
    {
        var animator = Listen(new Animator(Clips));
        animator.On("Hit", () => animator.Node.SetActive(false)).SetTrigger("Attack");
        // At this scale a frame of 4 milliseconds already reaches both Hit and End, so only the
        // hidden node keeps End from following in the same frame.
        Time.Scale = 100;

        _engine.Step(frames: 3);

        Assert.Equal(["Hit"], _heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_an_unscaled_animator_plays_while_game_time_stands_still(bool unscaled, int events)
    {
        Listen(new Animator(Clips) { UsesUnscaledTime = unscaled }).SetTrigger("Attack");
        Time.Scale = 0;

        // One second is longer than the whole swing, so an unscaled animator raises both Hit and
        // End, and a scaled one does not move.
        _engine.Run(1);

        Assert.Equal(events, _heard.Count);
    }

    private static ClipEvent Event(float at, string name, string argument = "") =>
        new()
        {
            At = at,
            Name = name,
            Argument = argument,
        };

    /// <summary>
    /// Subscribes before the animator joins the engine, so that no event is missed. Name and
    /// argument are joined: Step with 1 is heard as Step1.
    /// </summary>
    private Animator Listen(Animator animator)
    {
        animator.Fired += moment => _heard.Add(moment.Name + moment.Argument);
        return _engine.Add(animator);
    }
}
