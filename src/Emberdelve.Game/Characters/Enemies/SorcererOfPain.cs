/*
 * Drives a stationary shooter that attacks from a crystal and changes place when badly hurt. Each
 * late update tries an attack on the searcher's current target. Damage below a health threshold
 * starts the teleport animation, and only its end moves the unit, through the event subscribed in
 * OnStart. The spire is the fixed centre of these moves, so it has to be detached from the
 * sorcerer first.
 */
using Emberdelve.Characters.AI;
using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Engine.Graphics;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>A mage that never walks: it shoots from the crystal of its spire, and flits about the spire when hurt.</summary>
public sealed partial class SorcererOfPain(UnitBody body) : Enemy(body)
{
    /// <summary>Half the side of the square around the spire in which it stands; a level leaves that square open.</summary>
    public const float teleportRadius = 1.2f;

    private const float TeleportsBelowHealth = 0.33f;
    private const float GazeHeight = 0.5f;

    [Inject]
    private readonly PainSpireProjectile.Pool _projectilePool = null!;

    /// <summary>
    /// Set when the animation is requested and cleared on arrival, so hits in between do not start
    /// another teleport.
    /// </summary>
    private bool _isTeleporting;

    public event Action<HealthModel>? OnDamageTaken;

    public required Node towerTransform { get; init; }

    /// <summary>Turns to each target, and is where the shots come from.</summary>
    public required Node CrystalCenter { get; init; }

    public required MageAnimations mageAnimations { private get; init; }
    public required ParticleEmitter attackSpawnEffect { private get; init; }
    public required ParticleEmitter startTeleportEffect { private get; init; }
    public required ParticleEmitter endTeleportEffect { private get; init; }

    /// <summary>
    /// Looked up on first use, because Build adds the searcher only after the sorcerer has been
    /// constructed.
    /// </summary>
    private ITargetSearcher TargetSearcher => field ??= Node.Get<ITargetSearcher>();

    protected override void OnStart()
    {
        base.OnStart();
        mageAnimations.OnStartTeleporting += startTeleportEffect.Play;
        mageAnimations.OnFinishTeleporting += Teleport;
        StepDownFromTower();
    }

    protected override void OnLateUpdate()
    {
        // The base call updates the weapon's time-out before TryAttack reads AttackReady.
        base.OnLateUpdate();
        TryAttack();
    }

    protected override void OnTakeDamage(Character source)
    {
        // Raised for each hit, even those that cause no teleport. The base version is not called,
        // so its hit particles are not played from here.
        OnDamageTaken?.Invoke(HealthModel);
        // With a maximum of 100, a hit that leaves 40 health causes no teleport, and one that
        // leaves 32 does.
        if (_isTeleporting || HealthModel.NormalizedHealth >= TeleportsBelowHealth)
            return;

        _isTeleporting = true;
        mageAnimations.PlayTeleport();
    }

    protected override void OnCharacterDeath() => Node.Destroy();

    private void TryAttack()
    {
        if (IsDead || !AttackReady || TargetSearcher.CurrentTarget is not { } target || !target.IsValid())
            return;

        Weapon.StartAttack();
        InvokeAttackStarted(target);

        // The shot goes to the target's position itself, while the crystal looks 0.5 higher. The
        // crystal turns before its position is read for the spawn.
        var aim = target.owner.Node.Position;
        CrystalCenter.LookAt(aim + Vector3.UnitY * GazeHeight);
        attackSpawnEffect.Play();
        _projectilePool.Spawn(aim, this, Weapon.AttackStats.damage, CrystalCenter.Position);
    }

    private void Teleport()
    {
        _isTeleporting = false;
        endTeleportEffect.Play();
        // Measured from the spire and not from the current place, so repeated teleports cannot
        // drift away. With the spire at x = 5, the new x lies between 3.8 and 6.2, and z is rolled
        // separately.
        AIMovement.Teleport(towerTransform.Position + new Vector3(Scatter(), 0, Scatter()));
        RotateAt(towerTransform);

        static float Scatter() => Rng.Rules.Range(-teleportRadius, teleportRadius);
    }
}
