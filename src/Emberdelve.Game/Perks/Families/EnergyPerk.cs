using Emberdelve.Characters.Spawning;

namespace Emberdelve.Perks.Families;

/// <summary>A perk that changes the figures of the energy counter.</summary>
public abstract class EnergyPerk(PerkType type, int levelCount) : Perk(type, levelCount)
{
    public void Apply(EnergyCounter.Stats stats)
    {
        if (Active)
            OnApply(stats);
    }

    protected abstract void OnApply(EnergyCounter.Stats stats);
}
