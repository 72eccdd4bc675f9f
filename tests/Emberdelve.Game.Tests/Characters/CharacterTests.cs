/*
 * Places units in the Arena, where they stand idle, and checks damage, death, healing and the
 * limit on voices. The tests call the units' own methods directly and step the game only where
 * something needs time.
 */
using Emberdelve.Audio;
using Emberdelve.Characters;
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Stats;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.Map.Targets;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Characters;

public sealed class CharacterTests
{
    /// <summary>
    /// A kind added to UnitTemplates is tested without any change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. UnitTemplates.All.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_can_be_hurt_dies_once_and_leaves_the_level(string kind)
    {
        using var game = Arena.Boot();
        var unit = Casting.Place(kind, 6, 4);
        var deaths = 0;
        Character.Killed += _ => deaths++;
        game.Step(2);

        unit.TakeDamage(-5);
        // The sign of damage is ignored: -5 takes 5 health instead of healing.
        Assert.Equal(5, unit.Wounds());

        // The first blow kills, and the two calls after it, with no step between, must not count
        // as further deaths.
        unit.TakeDamage(float.MaxValue);
        unit.TakeDamage(1);
        unit.Kill();
        Assert.Equal(1, deaths);
        Assert.False(unit.Target.IsValid());
        game.RunUntil(() => unit.IsDestroyed, seconds: 3);
    }

    [Fact]
    public void A_failing_listener_does_not_keep_a_devil_from_dropping_its_loot()
    {
        using var game = Arena.Boot();
        var devil = Casting.Place("devil", 6, 4);
        devil.onDeath += _ => throw new InvalidOperationException();

        devil.Kill();

        // The throw is logged as one failed step of dying, and the skull still has to arrive.
        Assert.Contains("шаг «подписчики смерти» не выполнен", game.TakeErrors()[0].Message);
        game.RunUntil(() => devil.IsDestroyed && game.Get<GameResourcesManager>()[ResourceType.Skull] > 0);
    }

    [Fact]
    public void A_dwarf_heals_while_it_lives_and_its_bar_hides_once_it_is_whole()
    {
        using var game = Arena.Boot();
        var dwarf = Arena.Place<Dwarf>("dwarf", 6, 4);
        var bar = dwarf.HealthBar.Node.Get<Gauge>();
        dwarf.CurrentStats[StatKeys.HealthRegen] = 10;
        dwarf.UpdateStats();
        game.Step(2);
        Assert.False(bar.IsRunning);

        dwarf.TakeDamage(10);
        // After 2.5 seconds the dwarf is whole but its bar lingers; one second more and it is
        // gone.
        game.Run(2.5f);
        Assert.Equal((0, true), (dwarf.Wounds(), bar.IsRunning));
        game.Run(1);
        Assert.False(bar.IsRunning);

        // Healing must not bring back a dwarf that has died.
        dwarf.TakeDamage(float.MaxValue);
        game.Run(0.5f);
        Assert.False(dwarf.IsAlive);
    }

    [Fact]
    public void Only_four_units_are_heard_at_once_but_one_of_them_may_still_cry_out_as_it_dies()
    {
        using var game = Arena.Boot();
        var sounds = game.Get<GameAudio>().ActiveSources;
        var dwarves = Enumerable.Range(0, 5).Select(i => Casting.Place("dwarf", 4 + i, 4)).ToList();
        game.Step();
        Assert.Equal(4, sounds.Count);

        // The count stays at four: the first dwarf's attack adds no sound, and the fifth, which
        // got no voice, dies in silence.
        dwarves[0].InvokeAttackStarted(null);
        dwarves[4].Kill();
        Assert.Equal(4, sounds.Count);

        // A dwarf that already has a voice may go over the limit with its death cry.
        dwarves[0].Kill();
        Assert.Equal(5, sounds.Count);

        game.RunUntil(() => sounds.Count == 0).Step();
        dwarves[1].InvokeAttackStarted(null);
        Assert.Single(sounds);
    }
}
