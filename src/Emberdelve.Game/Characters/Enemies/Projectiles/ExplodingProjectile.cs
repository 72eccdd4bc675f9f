/*
 * Builds a projectile's node from its definition and plays its burst before the base class deals
 * with the hit. A collision freezes the projectile and starts the Explode routine, which calls the
 * base collision handling at its end. Enabling the projectile again undoes the frozen state, so
 * that a pooled one can fly once more.
 */
using Emberdelve.Characters.Combat;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;
using Emberdelve.Map;

namespace Emberdelve.Characters.Enemies.Projectiles;

/// <summary>A projectile that stops where it hits and bursts there, before it goes back to its pool.</summary>
/// <typeparam name="TPool">The pool of the kind.</typeparam>
public abstract class ExplodingProjectile<TPool> : BaseProjectile
    where TPool : BaseProjectile.ProjectilePool
{
    private const float FlightFadeSeconds = 0.2f;
    private const float ExplosionSeconds = 1;

    private readonly Collider _projectileCollider;
    private readonly Model? _projectileRenderer;
    private readonly ParticleEmitter _flightParticles;
    private readonly ParticleEmitter _explosionParticles;

    [Inject]
    private readonly TPool _projectilePool = null!;

    private bool _hasExploded;

    protected ExplodingProjectile(ProjectileDefinition definition)
        : base(definition.Speed, definition.LifeTime)
    {
        var node = new Node("Projectile") { this };
        node.Layer = Layers.Sensor;
        _projectileCollider = node.Add(
            new SphereCollider(definition.Radius) { IsTrigger = true, Meets = Layers.Sight }
        );
        _projectileRenderer = definition.Model is { } model ? node.Add(new Model(model)) : null;
        _flightParticles = node.Add(new ParticleEmitter(definition.Flight) { PlaysOnEnable = true });
        _explosionParticles = node.Add(new ParticleEmitter(definition.Impact));
        // The trail is as wide as the ball: a radius of 0.15 gives a width of 0.3.
        if (definition.TrailColor is { } color)
            node.Add(new Trail { Color = color, Width = 2 * definition.Radius });
    }

    protected override ProjectilePool Projectile => _projectilePool;

    protected override void OnEnabled() => SetExploded(false);

    protected override void OnCollision()
    {
        // A further hit during the burst would start a second routine and run the base handling
        // twice.
        if (_hasExploded)
            return;

        SetExploded(true);
        StartRoutine(Explode());
    }

    /// <summary>
    /// Keeps flag, speed, collider and model in step. A burst projectile stands still, meets
    /// nothing and shows no body; the model may be missing, as it is optional in the definition.
    /// </summary>
    private void SetExploded(bool hasExploded)
    {
        _hasExploded = hasExploded;
        SpeedMultiplier = hasExploded ? 0 : 1;
        _projectileCollider.IsEnabled = !hasExploded;
        _projectileRenderer?.IsEnabled = !hasExploded;
    }

    private IEnumerator<Wait> Explode()
    {
        _explosionParticles.Play();
        // The flight particles linger for 0.2 s under the explosion, then the remaining 0.8 s
        // pass, so the base handling comes 1 s after the hit.
        yield return Wait.Seconds(FlightFadeSeconds);
        _flightParticles.Clear();
        yield return Wait.Seconds(ExplosionSeconds - FlightFadeSeconds);
        base.OnCollision();
    }
}
