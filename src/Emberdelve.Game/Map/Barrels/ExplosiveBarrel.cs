/*
 * Runs a one-shot trap from trigger to removal. While enabled it listens to its detector, whose
 * event calls Explode, and Explode starts the Detonate routine. That routine warns, waits, hurts
 * whoever is then in range, and destroys the node once the smoke has had its time.
 */
using Emberdelve.Characters;
using Emberdelve.Core;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Barrels;

/// <summary>A trap that arms when a hostile unit comes near, and after a moment hurts every hostile unit around.</summary>
public sealed partial class ExplosiveBarrel(
    BarrelSettings settings,
    CharacterDetector characterDetector,
    ExplosiveBarrelVFX explosiveBarrelVFX
) : GameBehaviour<ExplosiveBarrel>
{
    private const int MaxVictims = 64;
    private const float SmokeSeconds = 2;

    private bool _exploded;

    public void Explode()
    {
        // A second unit entering during the delay must not start another countdown, and the flag
        // is never reset.
        if (_exploded)
            return;

        _exploded = true;
        StartRoutine(Detonate());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        characterDetector.OnCharacterEnter += Explode;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        characterDetector.OnCharacterEnter -= Explode;
    }

    private IEnumerator<Wait> Detonate()
    {
        explosiveBarrelVFX.PlayWarning();
        yield return Wait.Seconds(settings.Delay);

        HurtHostileUnits();
        explosiveBarrelVFX.PlayExplosion();
        yield return Wait.Seconds(SmokeSeconds);

        Node.Destroy();
    }

    private void HurtHostileUnits()
    {
        var victims = new Collider[MaxVictims];
        // Victims are looked up only now, so a unit that left during the delay is spared; at most
        // 64 colliders are considered.
        var count = PhysicsWorld.OverlapSphere(Node.Position, settings.Radius, victims, Layers.Bodies);
        foreach (var victim in victims.AsSpan(0, count))
        {
            if (victim.Node.Find<Character>() is { } unit && settings.Team.IsEnemyFor(unit.Team))
                unit.TakeDamage(settings.Damage, null);
        }
    }
}
