using Emberdelve.Map;
using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Allies;

/// <summary>Shows a perk taking hold, on every ally of the kind that it is made for.</summary>
public static class PerkEffects
{
    public static void Play(StatPerk perk)
    {
        foreach (var unit in Character.EnabledInstances)
        {
            if ((perk, unit) is (DwarfPerk, Dwarf) or (DrillPerk, Drill) or (GolemPerk, Golem))
                ParticlePlayer.Instance.PlayPerkParticle(unit.Node, perk.PerkType);
        }
    }
}
