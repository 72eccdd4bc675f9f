/*
 * Subscribes to the bombers present at initialization and turns each burn they report into timed
 * damage. ApplyBurn stores one entry per target, holding the bomber's numbers as they stood at
 * that moment. Tick then advances each entry by the frame time and drops those that have finished.
 */
using Emberdelve.Characters.Enemies;
using Emberdelve.Map;

namespace Emberdelve.Characters.Combat;

/// <summary>Keeps those burning who survived the blast of a bomber that was placed with the map.</summary>
public sealed class BurnController(MapFacade mapFacade) : IMapInitializable, ITickable
{
    private readonly List<BurnEntry> _activeBurns = [];

    public void Initialize()
    {
        foreach (var bomber in mapFacade.SpawnedEnemies.OfType<Bomber>())
            bomber.onCharacterBurned += ApplyBurn;
    }

    /// <summary>Burns never stack: a new one takes the place of the old.</summary>
    public void ApplyBurn(Bomber bomber, Character target)
    {
        ParticlePlayer.Instance.PlayBurnParticles(target.Node, Vector3.Zero, bomber.ExplosionBurnDuration);
        _activeBurns.RemoveAll(burn => burn.Target == target);
        _activeBurns.Add(
            new BurnEntry(
                target,
                bomber.ExplosionBurnPerSecondDamage,
                bomber.ExplosionBurnDuration,
                bomber.ExplosionTickInterval
            )
        );
    }

    public void Tick()
    {
        // Runs backwards so that RemoveAt shifts only entries already handled; going forwards
        // would skip the one after a removal.
        for (var i = _activeBurns.Count - 1; i >= 0; i--)
        {
            if (!_activeBurns[i].Burn(Time.DeltaTime))
                _activeBurns.RemoveAt(i);
        }
    }

    private sealed record BurnEntry(Character Target, float DamagePerSecond, float Duration, float TickInterval)
    {
        private float Elapsed { get; set; }
        private float NextTick { get; set; } = TickInterval;

        /// <returns>Whether the fire burns on.</returns>
        public bool Burn(float deltaTime)
        {
            if (Target.IsDestroyed || !Target.IsAlive)
                return false;

            Elapsed += deltaTime;
            NextTick -= deltaTime;
            if (NextTick <= 0)
            {
                // Damage is per second, so 10 with an interval of 0.5 takes 5 each tick. No source
                // is passed, so source-based damage events stay silent.
                Target.TakeDamage(DamagePerSecond * TickInterval);
                NextTick = TickInterval;
            }
            // Checked after the tick, so damage due on the final frame still lands.
            return Elapsed < Duration;
        }
    }
}
