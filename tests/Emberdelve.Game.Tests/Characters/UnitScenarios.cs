/*
 * Plays short stories on a small map, each made of an enemy, a barrier, a way to bring in allies
 * and a condition that ends it. The map is loaded first, then the allies enter, and the game runs
 * until the condition holds. Conditions read the living characters and blocks of the current scene
 * through static properties, so they are evaluated afresh at each check.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Enemies;
using Emberdelve.Dev.Playing;
using Emberdelve.GameTime;
using Emberdelve.Hud.Selection;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Game.Tests.Characters;

/// <summary>Each kind of unit doing its job in the real level, steered by the flow field with no help from the test.</summary>
public sealed class UnitScenarios
{
    private const float Patience = 40;
    private const string Open = ".......";

    /// <summary>
    /// A spot in the fourth row from the bottom of the map, on the allies' side of the barrier.
    /// </summary>
    private static readonly Vector3 Entrance = new(4.5f, 0, 3.5f);

    /// <summary>
    /// Enemy and barrier are characters of the map. A barrier must be seven characters long to fill
    /// the row between the walls.
    /// </summary>
    private static readonly Dictionary<string, Scenario> Scenarios = new()
    {
        ["dwarves dig through to a devil and win"] = new('e', "ddddddd", Send("dwarf", 3), () => IsWon),
        ["a dwarf frees a frozen friend"] = new('E', "sssFsss", Send("dwarf"), () => Allies.Count() == 2),
        ["a drill grinds through stone"] = new('e', "sssssss", Send("drill"), () => BlocksBroken >= 2),
        ["a golem hunts a devil down"] = new('e', Open, Send("golem"), () => IsWon),
        ["the player's bomber blows up an enemy"] = new('E', Open, TapBomber, () => Foe.Wounds() > 0 && !Allies.Any()),
        ["a devil boss kills a dwarf"] = new('E', Open, Send("dwarf"), () => !Allies.Any()),
        ["a cleaver hits a whole crowd"] = new('c', Open, Send("dwarf", 3), () => Allies.Count(IsHurt) >= 2),
        ["an arsonist hits from afar"] = new('a', Open, Send("golem"), () => IsHitFromAfar),
        ["a range boss hits from afar"] = new('R', Open, Send("golem"), () => IsHitFromAfar),
        ["a sorcerer hits from afar"] = new('S', Open, Send("golem"), () => IsHitFromAfar),
        ["a sorcerer is hunted down"] = new('S', Open, Send("dwarf", 24), () => IsWon),
        ["an enemy bomber leaves a survivor burning"] = new('b', Open, Send("dwarf"), () => IsBurning),
    };

    public static TheoryData<string> Names => [.. Scenarios.Keys];

    private static IEnumerable<Character> Allies => Living.Where(unit => unit.Team.Id == "player");
    private static IEnumerable<Character> Living => Character.EnabledInstances.Where(unit => !unit.IsDead);
    /// <summary>
    /// The enemy comes with the map and the allies only afterwards, so it is the first in the list.
    /// Placing allies earlier would break this.
    /// </summary>
    private static Character Foe => Character.EnabledInstances[0];
    private static bool IsWon => SceneDirector.Container.Resolve<LvlFinishObserver>().IsEnded;
    /// <summary>
    /// Eight is a full barrier of seven blocks plus the single d near the bottom. The count is
    /// right only for such a barrier; with an open row it would start at 7.
    /// </summary>
    private static int BlocksBroken => 8 - MinableBlock.EnabledInstances.Count;

    /// <summary>
    /// The distance is taken when the condition is checked: a hurt ally more than 1.5 away cannot
    /// have been struck from close by at that moment.
    /// </summary>
    private static bool IsHitFromAfar =>
        Allies.Any(ally => IsHurt(ally) && Vector3.Distance(ally.Node.Position, Foe.Node.Position) > 1.5f);

    /// <summary>
    /// The blast alone gives no more than its own damage, so a living ally with more wounds than
    /// that has been burnt as well.
    /// </summary>
    private static bool IsBurning => Foe is Bomber bomber && Allies.Any(ally => ally.Wounds() > bomber.ExplosionDamage);

    [Theory]
    [MemberData(nameof(Names))]
    public void In_a_real_level(string story)
    {
        var scenario = Scenarios[story];
        using var game = TestGame
            .Boot()
            .PlayMap(
                $"""
                #########
                #.......#
                #...{scenario.Enemy}...#
                #.......#
                #{scenario.Barrier}#
                #.......#
                #.......#
                #.......#
                #MM.....#
                #MM....d#
                #########
                """
            );

        scenario.Begin(game);
        game.RunUntil(scenario.IsOver, Patience);

        // Reaching the goal is not enough: a warning logged along the way fails the story too.
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Warning);
    }

    private static bool IsHurt(Character unit) => unit.Wounds() > 0;

    /// <summary>
    /// Units stand 0.1 apart along x, so even 24 of them reach only 4.5 + 2.3 = 6.8 and stay inside
    /// the walls.
    /// </summary>
    private static Action<TestGame> Send(string kind, int count = 1) =>
        _ =>
        {
            for (var i = 0; i < count; i++)
                Casting.Place(kind, Entrance.X + 0.1f * i, Entrance.Z);
        };

    private static void TapBomber(TestGame game)
    {
        // The selection has to be made before the tap, which spawns whatever is selected. The
        // assertion then makes sure that exactly one bomber came.
        SpawnSelection.AnyInstance.Selected.Value = SpawnSelectionType.Bomber;
        game.Tap(Entrance.X, Entrance.Z);
        Assert.IsType<Bomber>(Assert.Single(Allies));
    }

    /// <param name="Enemy">Its character in a level's map.</param>
    /// <param name="Barrier">The row between the enemy and the allies.</param>
    /// <param name="Begin">Brings the allies in.</param>
    /// <param name="IsOver">True once the job is done.</param>
    private sealed record Scenario(char Enemy, string Barrier, Action<TestGame> Begin, Func<bool> IsOver);
}
