/*
 * Stages small fights on one hand-drawn map and pictures the units in them. Enter boots a game,
 * plays the map with the given enemy and barrier, and lets it run for two seconds. Photograph uses
 * it once per enemy and waits for the first strike, PhotographCrew lines up the allies with their
 * perks, and PhotographCrowd sends many dwarves at a boss.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Spawning;
using Emberdelve.Dev.Playing;
using Emberdelve.Perks;
using Emberdelve.Perks.Pickaxes;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every kind of unit in a real level: each enemy in a fight, the allies with all their perks, and a crowd.</summary>
public sealed class UnitsRoom : IGalleryRoom
{
    /// <summary>The legend's character of each enemy, and how long after its first strike it looks its best.</summary>
    private static readonly (string Name, char Symbol, float Seconds)[] Enemies =
    [
        ("devil", 'e', 0.35f),
        ("devil-boss", 'E', 0.35f),
        ("cleaver", 'c', 0.42f),
        ("arsonist", 'a', 0.5f),
        ("range-boss", 'R', 0.7f),
        ("enemy-bomber", 'b', 1f),
        ("sorcerer", 'S', 0.4f),
    ];

    public void Photograph(Studio studio)
    {
        foreach (var (name, symbol, seconds) in Enemies)
        {
            using var game = Enter(studio, symbol, barrier: '.');
            var hasStruck = false;
            // Subscribed before any dwarf is spawned, so the first strike can't be missed and the
            // first enabled character is taken to be the map's enemy.
            Character.EnabledInstances[0].onAttackStarted += _ => hasStruck = true;
            for (var i = 0; i < 3; i++)
                game.Get<DwarfSpawner>().Spawn(new Vector3(2.5f + i, 0, 3.5f));

            // The enemy's own delay counts from its strike, not from the spawning.
            studio.Shoot(game.RunUntil(() => hasStruck), $"unit-{name}", seconds);
        }

        PhotographCrew(studio);
        PhotographCrowd(studio);
    }

    private static void PhotographCrowd(Studio studio)
    {
        using var game = Enter(studio, 'E', barrier: '.');
        var boss = Character.EnabledInstances[0].Health;
        // Evaluated from the right: the maximum grows a hundredfold first, then the current health
        // takes the new maximum, so 50 of 50 becomes 5000 of 5000. The boss thus outlasts the
        // crowd that gathers around it.
        boss.CurrentHealth = boss.MaxHealth *= 100;
        // Twenty dwarves arrive 0.2 seconds apart, over 4 seconds, taking turns at x 2.5, 3.5 and
        // 4.5 so that they don't all appear on one spot.
        for (var i = 0; i < 20; i++)
            game.Run(seconds: 0.2f).Get<DwarfSpawner>().Spawn(new Vector3(2.5f + i % 3, 0, 3.5f));

        studio.Shoot(game, "unit-crowd", afterSeconds: 3);
    }

    private static void PhotographCrew(Studio studio)
    {
        using var game = Enter(studio, 'e', barrier: 's');
        foreach (var perk in new[] { PerkType.DwarfArmor, PerkType.DwarfSwords, PerkType.DwarfDiamondPickaxe })
            game.Get<PerkProvider>().Upgrade(perk);

        game.Get<PerkProvider>().Upgrade(PerkType.FlyingPickaxePerk);
        // The pickaxe is spawned for a particular dwarf, so that dwarf is placed first.
        game.Get<FlyingPickaxe.Pool>().Spawn(Casting.Place("dwarf", 4.5f, 4));
        Casting.Place("drill", 2, 4.5f);
        Casting.Place("golem", 3.3f, 2);
        Casting.Place("ally-bomber", 5.5f, 2);
        studio.Shoot(game, "unit-allies", afterSeconds: 1);
    }

    /// <summary>
    /// The barrier fills the five cells between the side walls, across the whole width. A '.' makes
    /// that row like the other open ones, leaving the way between the two halves free.
    /// </summary>
    private static GameRun Enter(Studio studio, char enemy, char barrier) =>
        studio
            .Boot()
            .PlayMap(
                $"""
                #######
                #.....#
                #..{enemy}..#
                #.....#
                #{new string(barrier, 5)}#
                #.....#
                #.....#
                #.....#
                #MM...#
                #MM..d#
                #######
                """
            )
            .Run(seconds: 2);
}
