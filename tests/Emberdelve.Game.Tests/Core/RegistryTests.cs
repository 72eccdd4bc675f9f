/*
 * Checks the lists that GameBehaviour keeps for each type of behaviour: all, enabled and disabled
 * instances, the single enabled one, and the event raised on enabling. The private Lamp type
 * serves as the subject. Its lists are static, so each test, and each random sample, boots an
 * engine of its own.
 */
using CsCheck;
using Emberdelve.Core;

namespace Emberdelve.Game.Tests.Core;

public sealed class RegistryTests
{
    /// <summary>
    /// A random run of moves is played on the registry and on two plain lists, which are then
    /// compared. Move 0 adds a lamp, 1 destroys one, 2 and 3 toggle one. Samples run on one thread
    /// because they share Lamp's static lists.
    /// </summary>
    [Fact]
    public void The_lists_follow_any_run_of_enabling_disabling_and_destruction() =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 99])
            .List[0, 200]
            .Sample(
                moves =>
                {
                    using var engine = TestEngine.Boot();
                    List<Lamp> all = [],
                        lit = [];
                    foreach (var (move, pick) in moves)
                    {
                        // With no lamps left every move adds one, which also keeps the remainder
                        // below from dividing by zero.
                        if (move == 0 || all.Count == 0)
                        {
                            all.Add(engine.Add(new Lamp()));
                            lit.Add(all[^1]);
                            continue;
                        }

                        var lamp = all[pick % all.Count];
                        if (move == 1)
                        {
                            lamp.Node.DestroyNow();
                            all.Remove(lamp);
                        }
                        else
                            lamp.IsEnabled = !lamp.IsEnabled;

                        // A lamp that was lit has just gone out, so it is only removed. One that
                        // was unlit and now runs joins at the end: from A, B, C, switching A off
                        // and on gives B, C, A.
                        if (!lit.Remove(lamp) && lamp.IsRunning)
                            lit.Add(lamp);
                    }

                    Assert.Equal(all, Lamp.All);
                    Assert.Equal(lit, Enumerable.Range(0, lit.Count).Select(i => Lamp.EnabledInstances[i]));
                    // The disabled lamps are compared as sets, so their order is left open, unlike
                    // that of the other two lists.
                    Assert.Equal(all.Except(lit).ToHashSet(), Lamp.DisabledInstances.ToHashSet());
                },
                threads: 1,
                iter: 30
            );

    [Fact]
    public void Instances_may_leave_while_the_list_is_walked()
    {
        using var engine = TestEngine.Boot();
        var lamps = Enumerable.Range(0, 20).Select(_ => engine.Add(new Lamp())).ToList();

        var visited = new List<Lamp>();
        foreach (var lamp in Lamp.EnabledInstances)
        {
            visited.Add(lamp);
            // Each visited lamp switches off itself and the next, so the walk must visit indexes
            // 0, 2 and so on to 18. Visiting 19 would run past the list.
            lamp.IsEnabled = lamps[lamps.IndexOf(lamp) + 1].IsEnabled = false;
        }

        Assert.Equal(lamps.Where((_, index) => index % 2 == 0), visited);
    }

    [Fact]
    public void Any_instance_is_the_only_enabled_one()
    {
        using var engine = TestEngine.Boot();
        Assert.Throws<ArgumentOutOfRangeException>(() => Lamp.AnyInstance);

        var (first, second) = (engine.Add(new Lamp()), engine.Add(new Lamp()));
        Assert.Throws<InvalidOperationException>(() => Lamp.AnyInstance);

        first.IsEnabled = false;
        Assert.Same(second, Lamp.AnyInstance);
    }

    [Fact]
    public void A_failing_listener_is_reported_and_the_next_still_hears()
    {
        using var engine = TestEngine.Boot();
        Lamp? heard = null;
        // Fail is subscribed first, so its exception comes before the second listener's turn. The
        // expected message quotes its name.
        Lamp.Enabled += Fail;
        Lamp.Enabled += lamp => heard = lamp;

        Assert.Same(engine.Add(new Lamp()), heard);
        Assert.StartsWith("[Lamp.Enabled] подписчик RegistryTests.Fail упал", engine.TakeErrors()[0].Message);
    }

    private static void Fail(Lamp lamp) => throw new InvalidOperationException();

    private sealed class Lamp : GameBehaviour<Lamp>;
}
