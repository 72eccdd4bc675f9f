using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>A perk that adds to the stats of an ally.</summary>
public abstract class StatPerk(PerkType type, int levelCount) : Perk(type, levelCount)
{
    /// <returns>Whether the perk is taken; if it is not, nothing changes.</returns>
    public bool Apply(CharacterStats stats)
    {
        if (Active)
            OnApply(stats);
        return Active;
    }

    protected abstract void OnApply(CharacterStats stats);
}
