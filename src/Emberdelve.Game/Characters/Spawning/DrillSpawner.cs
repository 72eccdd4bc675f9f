using Emberdelve.Characters.Allies;
using Emberdelve.Core;
using Emberdelve.Map.Blocks;
using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Spawning;

/// <summary>Spawns the drills that the drill perk sometimes gives in place of a dwarf.</summary>
public sealed class DrillSpawner(float chanceMultiplier = 1) : AllySpawner<Drill>(Drill.Build)
{
    [Inject]
    private readonly BlockBreakFactHandler _blockBreakFactHandler = null!;

    /// <summary>Rolls whether this tap brings a drill.</summary>
    public bool AbleToSpawn() =>
        PerkProvider.GetPerk<DrillPerk>() is { Active: true } perk && (perk.SpawnChance * chanceMultiplier).Gamble01();

    protected override void OnStart() => _blockBreakFactHandler.OnBlockMined += StopIfNothingIsLeft;

    private void StopIfNothingIsLeft(MinableBlock mined)
    {
        if (SpawnedAllies.Count > 0 && MinableBlock.EnabledInstances.All(block => block.IsDead))
            StopAllies();
    }
}
