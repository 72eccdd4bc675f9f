using Emberdelve.Characters.Spawning;

namespace Emberdelve.Perks.Families;

/// <summary>Multiplies the speed at which energy comes back.</summary>
public sealed class EnergyRegenMultiplierPerk(IReadOnlyList<float> levels)
    : EnergyPerk(PerkType.EnergyRegenPerk, levels.Count)
{
    protected override void OnApply(EnergyCounter.Stats stats) => stats.regenerationSpeed *= Current(levels);
}
