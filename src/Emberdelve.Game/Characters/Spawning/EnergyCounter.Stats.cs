namespace Emberdelve.Characters.Spawning;

public sealed partial class EnergyCounter
{
    /// <summary>The energy's figures, which upgrades and perks change in turn.</summary>
    public sealed class Stats(float baseRegenerationSpeed, float baseEnergyLimit)
    {
        public readonly float baseRegenerationSpeed = baseRegenerationSpeed;
        public float energyLimit = baseEnergyLimit;

        /// <summary>Energy per second of game time.</summary>
        public float regenerationSpeed = baseRegenerationSpeed;
        public float currentEnergy;
        public float spawnCostDecrease;
    }
}
