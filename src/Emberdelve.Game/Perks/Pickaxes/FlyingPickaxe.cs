namespace Emberdelve.Perks.Pickaxes;

/// <summary>A pickaxe that circles a dwarf and strikes whatever it meets.</summary>
public sealed class FlyingPickaxe : Component
{
    /// <summary>The damage of one strike, to a block and to an enemy.</summary>
    public sealed class Stats
    {
        public float miningDamage;
        public float attackDamage;
    }
}
