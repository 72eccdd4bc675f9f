/*
 * Levels upgrades up in the lobby and checks the dwarf's stats, the energy stats and the list of
 * affordable upgrades. Level 0 means not bought, so Values and Costs at index 1 belong to the
 * first purchase. The stats are read through properties that ask the game each time, which keeps
 * them valid after a restart.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Dev.Playing;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Upgrades;

public sealed class UpgradeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot(Saves.AtLevel(2)).SkipToLobby();

    private UpgradesRegistry Upgrades => _game.Get<UpgradesRegistry>();
    private CharacterStats Dwarf => _game.Get<DwarfStatsCalculator>().CurrentStats;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UpgradeType.DwarfDamage, StatKeys.AttackDamage)]
    [InlineData(UpgradeType.DwarfDamage, StatKeys.MiningDamage)]
    [InlineData(UpgradeType.DwarfMaxHealth, StatKeys.HealthBase)]
    [InlineData(UpgradeType.DwarfCritChance, StatKeys.AttackCritChance)]
    [InlineData(UpgradeType.DwarfCritChance, StatKeys.MiningCritChance)]
    [InlineData(UpgradeType.DwarfDeathSkullDropChance, StatKeys.DeathSkullDropChance)]
    [InlineData(UpgradeType.DwarfMiningSpawnChance, StatKeys.MiningSpawnChance)]
    [InlineData(UpgradeType.DwarfMovementSpeed, StatKeys.MovementSpeed)]
    public void A_dwarf_upgrade_adds_its_total_and_still_does_after_a_restart(UpgradeType type, string stat)
    {
        var upgrade = Upgrades.GetUpgrade(type);
        // Both are read before the purchase. The value at level 2 is the total of the upgrade, not
        // an increment: with values 0, 5, 12 a stat of 20 becomes 32, not 37.
        var (expected, baseValue) = (Dwarf[stat] + upgrade.Values[2], Upgrades.GetBaseValue(type));

        upgrade.LevelUp();
        upgrade.LevelUp();
        Assert.Equal(expected, Dwarf[stat]);

        // The killed game starts again from what was saved. The base value must come back
        // unchanged, or the bonus would be counted into it and added a second time.
        _game.Restart(kill: true);
        Assert.Equal((expected, baseValue), (Dwarf[stat], Upgrades.GetBaseValue(type)));
    }

    [Fact]
    public void The_energy_multiplier_scales_the_base_speed_before_the_addition()
    {
        var energy = Upgrades.EnergyUpgradeManager;
        var before = energy.CreateStats();
        // Raises every energy upgrade by one level, so each expected figure below uses the value
        // at index 1.
        foreach (var upgrade in energy.Upgrades)
            upgrade.LevelUp();

        var after = energy.CreateStats();

        // With a base speed of 2, a multiplier of 1.5 and an addition of 1 the result is 2 * 1.5 +
        // 1 = 4. Adding first would give 4.5.
        Assert.Equal(
            before.regenerationSpeed * First(UpgradeType.EnergyRegenMultiplier)
                + First(UpgradeType.EnergyRegenAddition),
            after.regenerationSpeed
        );
        Assert.Equal(before.energyLimit + First(UpgradeType.EnergyLimitAddition), after.energyLimit);
        Assert.Equal(First(UpgradeType.EnergySpawnCostReduction), after.spawnCostDecrease);

        float First(UpgradeType type) => Upgrades.GetUpgrade(type).Values[1];
    }

    [Fact]
    public void An_upgrade_is_available_from_its_exact_price_until_its_last_level()
    {
        var ghosts = Upgrades.GetUpgrade(UpgradeType.GhostCountUpgrade);

        // One skull short of the first price, which tests the boundary from below.
        _game.Wallet.AddResource(ResourceType.Skull, ghosts.Costs[1] - 1);
        Assert.DoesNotContain(ghosts, Upgrades.AvailableUpgrades);

        _game.Wallet.AddResource(ResourceType.Skull, 1);
        Assert.Contains(ghosts, Upgrades.AvailableUpgrades);

        // Jumps to one level below the top, so the next LevelUp is the last one and returns the
        // last price in the list.
        ghosts.SetCurrentLevel(ghosts.MaxLevel - 1);
        Assert.Equal(ghosts.Costs[^1], ghosts.LevelUp());
        // With a million skulls the price can't be what keeps the upgrade off the list; only the
        // reached maximum can.
        _game.Wallet.AddResource(ResourceType.Skull, 1e6f);
        Assert.DoesNotContain(ghosts, Upgrades.AvailableUpgrades);
    }
}
