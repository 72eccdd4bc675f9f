/*
 * Buys upgrades and takes perks inside a running level and measures what they change: income,
 * energy flow, experience and the number of ghosts. Each test gets its own game, started at level
 * 2 and disposed afterwards. BuyTwice returns the upgrade's value at its second level, from which
 * the tests work out what they expect. Figures collects the affected numbers in a fixed order, so
 * that two moments can be compared.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Dev.Playing;
using Emberdelve.Game.Tests.Characters;
using Emberdelve.Map.Collecting;
using Emberdelve.Perks;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Upgrades;

/// <summary>What perks and upgrades do to a running level, beyond the stats of its allies.</summary>
public sealed class LevelEffectsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot(Saves.AtLevel(2)).StartLevel();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UpgradeType.RedstoneIncomeMultiplier, ResourceType.Redstone)]
    [InlineData(UpgradeType.SkullIncomeMultiplier, ResourceType.Skull)]
    [InlineData(UpgradeType.StoneIncomeMultiplier, ResourceType.Stone)]
    public void An_income_upgrade_raises_the_finds_of_its_own_resource_alone(UpgradeType type, ResourceType raised)
    {
        var bonus = BuyTwice(type);

        foreach (var resource in new[] { ResourceType.Redstone, ResourceType.Skull, ResourceType.Stone })
        {
            // With a bonus of 0.5, a find of 100 brings 150 of the raised resource and still 100
            // of the other two.
            var expected = resource == raised ? 100 * (1 + bonus) : 100;
            Assert.Equal(expected, _game.Wallet.AddResource(resource, 100), tolerance: 0.01);
        }
    }

    [Fact]
    public void The_energy_perk_multiplies_the_upgraded_flow()
    {
        // Measured before the purchase, as the flow without upgrade or perk can't be read
        // afterwards.
        var plain = EnergyPerSecond();
        var addition = BuyTwice(UpgradeType.EnergyRegenAddition);

        _game.Take(PerkType.EnergyRegenPerk, levels: 2);

        // Perk values start at index 0 for the first level, so level 2 is index 1. Upgrade values
        // keep index 0 for the unbought state, so two purchases there lead to index 2.
        var factor = _game.Get<PerkProvider.Settings>().energyRegenMultiplierPerk[1];
        // The perk scales the sum: a flow of 2, an addition of 1 and a factor of 1.5 give 4.5, not
        // 4.
        Assert.Equal((plain + addition) * factor, EnergyPerSecond(), tolerance: 0.01);
    }

    [Fact]
    public void The_gold_perk_multiplies_the_experience_of_a_find()
    {
        var activator = _game.Get<PerkActivator>();
        _game.Take(PerkType.GoldIncomePerk);

        activator.AddBlockMinedExp();

        var factor = _game.Get<PerkProvider.Settings>().goldIncomePerk[0];
        Assert.Equal(_game.Get<PerkActivator.Settings>().blockMinedExp * factor, activator.CurrentExp);
    }

    [Fact]
    public void Bought_ghosts_come_at_once_and_to_the_next_level_too()
    {
        // One ghost is there without any upgrade, and the upgrade's value counts the extra ones.
        var ghosts = 1 + BuyTwice(UpgradeType.GhostCountUpgrade);
        Assert.Equal(ghosts, SceneDirector.FindAll<GhostCollector>().Count);

        // Wins the level and enters the next through the lobby, so the ghosts counted below had to
        // be created anew.
        _game.DefeatEnemies().Until("results.continue").Click("results.continue").Until("Play").SkipToLevel().Run(1);

        Assert.Equal(ghosts, SceneDirector.FindAll<GhostCollector>().Count);
    }

    [Fact]
    public void Leaving_takes_back_what_every_upgrade_and_perk_did()
    {
        var before = Figures();
        foreach (var type in Enum.GetValues<UpgradeType>())
            BuyTwice(type);
        foreach (var perk in _game.Get<PerkProvider>().GetAll())
            _game.Take(perk.PerkType);
        // Each figure must have moved, or the comparison at the end would pass for an effect that
        // was never applied.
        Assert.All(before.Zip(Figures()), figure => Assert.NotEqual(figure.First, figure.Second));

        _game.Click("Settings").Click("Leave").Until("Play").SkipToLevel().Run(1);

        Assert.Equal(before, Figures());
    }

    private float[] Figures()
    {
        // Looked up anew on each call, so the second reading comes from the level running then.
        var (energy, dwarf) = (_game.Get<EnergyCounter>().CurrentStats, _game.Get<DwarfStatsCalculator>().CurrentStats);
        var redstone = Assert.IsType<Redstone>(_game.Wallet.GetResource(ResourceType.Redstone));
        return
        [
            energy.regenerationSpeed,
            energy.energyLimit,
            energy.spawnCostDecrease,
            dwarf.maxHealth,
            dwarf.movementSpeed,
            dwarf.attackStats.damage,
            dwarf[StatKeys.MiningSpeedMultiplier],
            redstone.ValueLimit,
            redstone.Multiplier,
            _game.Get<PerkActivator>().ActivatorData.expMultiplier,
            SceneDirector.FindAll<GhostCollector>().Count,
        ];
    }

    /// <returns>The upgrade's value at the level reached.</returns>
    private float BuyTwice(UpgradeType type)
    {
        var upgrade = _game.Get<UpgradesRegistry>().GetUpgrade(type);
        upgrade.LevelUp();
        upgrade.LevelUp();
        return upgrade.Values[2];
    }

    private float EnergyPerSecond()
    {
        var energy = _game.Get<EnergyCounter>();
        // Emptied first, so that what is there after one step is the gain of that step alone.
        // Dividing by the step's length turns it into a rate: 0.05 gained in 0.02 seconds is 2.5
        // per second.
        energy.EnergyCount = 0;
        _game.Step();
        return energy.EnergyCount / Time.DeltaTime;
    }
}
