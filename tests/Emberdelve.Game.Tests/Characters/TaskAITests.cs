/*
 * Checks how units choose a target and what they do with it. A searcher is added to a unit's node,
 * finds opponents or blocks, and registers the unit as a seeker on the target it picks; a state
 * machine runs the tasks that act on that target. Tests either let the game run until the searcher
 * has looked around or call its update directly.
 */
using Emberdelve.Characters.AI;
using Emberdelve.Characters.AI.Searchers;
using Emberdelve.Characters.AI.Tasks;
using Emberdelve.Characters.Enemies;
using Emberdelve.Dev.Playing;
using Emberdelve.Game.Tests.Map;

namespace Emberdelve.Game.Tests.Characters;

public sealed class TaskAITests
{
    [Fact]
    public void A_devil_with_its_own_tasks_fights_what_it_notices_and_then_rests()
    {
        using var game = Arena.Boot();
        var devil = Arena.Place<Devil>("devil", 6, 4);
        var searcher = devil.Node.Add(new DefaultTargetSeacher(devil));
        // The attack task and the state machine must share one searcher, or the task would not see
        // the target that was found.
        AITask[] tasks = [new IDLE(), new HoldPosition(devil.AIMovement), new AttackTarget(devil, devil, searcher)];
        var ai = devil.Node.Add(new AIStateMashine(tasks, [searcher]));
        // Half a cell beyond the radius, this dwarf must go unnoticed, both now and after the near
        // one has died.
        Casting.Place("dwarf", 6 + devil.ArgRadius + 0.5f, 4);
        game.Run(0.5f);
        Assert.Null(searcher.CurrentTarget);

        var near = Casting.Place("dwarf", 5.2f, 4);
        game.RunUntil(() => near.IsDead).Run(0.2f);

        Assert.Null(searcher.CurrentTarget);
        Assert.Same(tasks[0], ai.CurrentTask);
    }

    [Fact]
    public void An_opponent_that_is_already_mobbed_is_passed_over_for_one_with_room()
    {
        using var game = Arena.Boot();
        var devil = Casting.Place("devil", 6, 4);
        var (near, far) = (Casting.Place("dwarf", 7, 4), Casting.Place("dwarf", 4, 4));
        // The nearer dwarf is filled to its capacity. Any object counts as a seeker, so the test
        // enters itself.
        near.Target.seekers.AddRange(Enumerable.Repeat(this, near.Target.capacity));

        devil.Node.Add(new DefaultTargetSeacher(devil)).UpdateTarget();
        Assert.Equal([devil], far.Target.seekers);

        // A destroyed seeker must free its place, or the target would stay partly taken for good.
        devil.Node.DestroyNow();
        Assert.Empty(far.Target.seekers);
    }

    [Fact]
    public void A_digger_prefers_gold_in_sight_and_otherwise_digs_towards_an_opponent()
    {
        using var game = Arena.Boot();
        var dwarf = Casting.Place("dwarf", 2.5f, 5);
        var searcher = dwarf.Node.Add(new MineBlockTargetSearcher(dwarf));

        game.Run(0.2f);
        Assert.Same(Mine.BlockAt(3, 7).Target, searcher.CurrentTarget);

        // With the gold gone the choice falls on the dirt, although the stone at 2 lies straight
        // ahead of the dwarf.
        Mine.BlockAt(3, 7).BreakBlock();
        game.Run(0.2f);
        Assert.Same(Mine.BlockAt(1, 7).Target, searcher.CurrentTarget);
    }
}
