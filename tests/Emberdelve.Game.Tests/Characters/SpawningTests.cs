/*
 * Checks what the player's energy buys and what a tap on the map brings. The energy counter
 * decides whether a spawn is paid for, a tap goes through the click spawner, and the spawners for
 * dwarves, drills and golems list the units that are alive. Tests set energy, stats or perks
 * first, because a tap uses what is in force at that moment, and then read those lists, which
 * change as units come and go.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Game.Tests.Map;
using Emberdelve.Perks;
using Emberdelve.Perks.Pickaxes;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Characters;

public sealed class SpawningTests
{
    /// <summary>
    /// The energy must exceed the reduced cost. With a reduction of 2.5 from 10, 7.5 is refused,
    /// while 8 is enough and leaves 1, so 7 is taken. A reduction larger than the cost still leaves
    /// a price of 1: 3 - 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(10, 0, null)]
    [InlineData(10.5, 0, 0.5f)]
    [InlineData(7.5, 2.5, null)]
    [InlineData(8, 2.5, 1f)]
    [InlineData(3, 20, 2f)]
    public void A_spawn_needs_more_energy_than_it_costs(float energy, float reduction, float? left)
    {
        using var game = Arena.Boot();
        var counter = game.Get<EnergyCounter>();
        counter.EnergyCount = energy;
        counter.CurrentStats.spawnCostDecrease = reduction;

        Assert.Equal(left is not null, counter.TrySpawn(10));
        // A refused spawn must leave the energy as it was, hence the fallback to the starting
        // value.
        Assert.Equal(left ?? energy, counter.EnergyCount);
    }

    [Fact]
    public void Granted_energy_stays_on_top_of_a_full_bar_until_it_is_spent()
    {
        using var game = Arena.Boot();
        var counter = game.Get<EnergyCounter>();
        var limit = counter.CurrentStats.energyLimit;
        counter.EnergyCount = 5;

        counter.AddEnergy(100);
        game.Step(2);
        // The expected sum is the limit plus 100, not the 5 from before plus 100, so the grant
        // fills the bar as well. The tolerance leaves room for small changes during the frames.
        Assert.Equal(limit + 100, counter.EnergyCount, tolerance: 0.02);

        counter.TrySpawn(10);
        game.Step();
        Assert.Equal(limit + 90, counter.EnergyCount, tolerance: 0.02);
    }

    [Theory]
    [InlineData(6.5, 4.5, 1)] // floor
    [InlineData(1.5, 7.5, 1)] // dirt
    [InlineData(2.5, 7.5, 0)] // stone
    [InlineData(5.5, 9.5, 0)] // wall
    public void A_tap_puts_a_dwarf_on_floor_or_dirt_only(float x, float z, int dwarves)
    {
        using var game = Arena.Boot();
        var dirt = Mine.BlockAt(1, 7);

        game.Tap(x, z);

        Assert.Equal(dwarves, game.Get<DwarfSpawner>().SpawnedAllies.Count);
        // The row with x 1.5 is the one that taps the dirt block, and there the tap also breaks
        // it. Taps elsewhere must leave it standing.
        Assert.Equal(x == 1.5f, dirt.IsDead);
    }

    [Fact]
    public void Taps_without_energy_are_complained_of_once_a_second()
    {
        using var game = Arena.Boot();
        var complaints = 0;
        game.Get<ClickSpawner>().OnInsufficientClick += () => complaints++;
        game.Get<EnergyCounter>().EnergyCount = 0;

        game.Tap(6, 4).Tap(6, 4);
        Assert.Equal(1, complaints);

        game.Run(1).Tap(6, 4);
        Assert.Equal(2, complaints);
        Assert.Empty(game.Get<DwarfSpawner>().SpawnedAllies);
    }

    [Fact]
    public void With_their_perks_taps_also_bring_drills_golems_twins_and_rings()
    {
        const int taps = 80;
        using var game = Arena.Boot();
        PerkType[] perks =
        [
            PerkType.DrillPerk,
            PerkType.GolemPerk,
            PerkType.DwarfClonesPerk,
            PerkType.FlyingPickaxePerk,
        ];
        Array.ForEach(perks, perk => game.Take(perk, levels: 3));
        var rings = new List<FlyingPickaxe>();
        game.Get<PickaxeSpawner>().onPickaxeSpawned += rings.Add;
        // The grant covers the cost of 10 for each tap, so no tap fails for want of energy.
        game.Get<EnergyCounter>().AddEnergy(10 * taps);

        for (var tap = 0; tap < taps; tap++)
            game.Tap(7, 3);

        int[] counts =
        [
            game.Get<DwarfSpawner>().SpawnedAllies.Count,
            game.Get<DrillSpawner>().SpawnedAllies.Count,
            game.Get<GolemSpawner>().SpawnedAllies.Count,
        ];
        Assert.DoesNotContain(0, counts);
        // One unit for each tap would make 80 at most, so a larger sum can come only from twins.
        Assert.True(counts.Sum() > taps);
        Assert.All(rings[0].Node.Children, pickaxe => Assert.True(pickaxe.IsActiveInHierarchy));

        // The ring goes with its character: with no frame in between, its node is switched off and
        // has given up its pickaxes.
        rings[0].Character?.Kill();
        Assert.Equal((false, 0), (rings[0].Node.IsActive, rings[0].Node.Children.Count));
    }

    [Fact]
    public void A_lucky_dwarf_digs_a_friend_out_of_ore_alone_and_leaves_a_skull()
    {
        using var game = Arena.Boot();
        var stats = game.Get<DwarfStatsCalculator>().CurrentStats;
        // Chances of 2 make both the freed friend and the skull certain. They are set before the
        // tap that brings the dwarf.
        stats[StatKeys.MiningSpawnChance] = stats[StatKeys.DeathSkullDropChance] = 2;
        var dwarves = game.Tap(6, 4).Get<DwarfSpawner>().SpawnedAllies;
        var first = dwarves[0];

        // With this damage a single blow breaks either block. Both are broken, but the count rises
        // only from 1 to 2, as stone frees nobody.
        first.MiningAttack.AttackStats.Initialize(new CharacterStats { [StatKeys.MiningDamage] = 1e6f });
        first.MiningAttack.DealDamage(Mine.BlockAt(2, 7));
        first.MiningAttack.DealDamage(Mine.BlockAt(3, 7));
        Assert.Equal(2, dwarves.Count);

        // The skulls are counted before the death, so the check does not depend on what the wallet
        // already held.
        var skulls = game.Get<GameResourcesManager>()[ResourceType.Skull];
        first.Kill();
        game.RunUntil(() => first.IsDestroyed);
        Assert.Equal((1, skulls + 1), (dwarves.Count, game.Get<GameResourcesManager>()[ResourceType.Skull]));
    }
}
