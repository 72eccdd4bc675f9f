using Emberdelve.Characters.Allies;
using Emberdelve.Core;
using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Spawning;

/// <summary>Spawns the golems that the golem perk sometimes gives in place of a dwarf.</summary>
public sealed class GolemSpawner(float chanceMultiplier = 1) : AllySpawner<Golem>(Golem.Build)
{
    protected override int PayloadSize => 1;

    /// <summary>Rolls whether this tap brings a golem.</summary>
    public bool AbleToSpawn() =>
        PerkProvider.GetPerk<GolemPerk>() is { Active: true } perk && (perk.SpawnChance * chanceMultiplier).Gamble01();
}
