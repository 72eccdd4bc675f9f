using Emberdelve.Characters.Bodies;
using Emberdelve.Characters.Combat;
using Emberdelve.Engine.Physics;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.Enemies;

/// <summary>
/// An enemy that walks up to its foe, winds up, and strikes when its clip says so; it drops loot when it dies.
/// Each kind says what its strike does.
/// </summary>
public abstract class RoamingEnemy : Enemy, IAttackAbility
{
    private const int MaxVictims = 64;

    private readonly ResourceDropper _resourceDropper;
    private Collider[]? _overlaps;
    private Target? _lastTarget;

    protected RoamingEnemy(UnitBody body)
        : base(body)
    {
        _resourceDropper = body.Add(new ResourceDropper(body.Definition.Loot));
        Animations = body.Add(new DevilAnimations(body));
        Animations.OnDealDamage += LandStrike;
    }

    public bool IsReady => AttackReady;
    public virtual float CooldownTimerLeft => Weapon.CooldownTimerLeft;

    protected DevilAnimations Animations { get; }

    /// <summary>A target must be strictly nearer than this.</summary>
    protected virtual float Reach => Weapon.AttackStats.range;

    public bool TargetInAttackRange(Target target) => IsNearerThan(Reach, target);

    public virtual void ForceAttack(Target target)
    {
        _lastTarget = target;
        Weapon.StartAttack();
        InvokeAttackStarted(target);
        Animations.PlayAttack(Weapon.AttackStats.speed);
    }

    public void CancelAttack() => _lastTarget = null;

    /// <summary>What happens at the clip's moment of impact. The target may have left, or died, since the wind-up.</summary>
    protected abstract void Strike(Target target);

    /// <summary>Does nothing unless a strike is under way.</summary>
    protected void LandStrike()
    {
        (var target, _lastTarget) = (_lastTarget, null);
        if (target is not null)
            Strike(target);
    }

    /// <summary>The nearest colliders within a blow. Friends are left out, or a crowd of them would hide the foes.</summary>
    protected ReadOnlySpan<Collider> FindVictims(float radius, LayerMask layers)
    {
        _overlaps ??= new Collider[MaxVictims];
        return _overlaps.AsSpan(
            0,
            PhysicsWorld.OverlapSphere(Node.Position, radius, _overlaps, layers.Without(Node.Layer))
        );
    }

    protected virtual void ShowDeath() => Animations.PlayDeath();

    protected override void OnCharacterDeath()
    {
        // The removal is booked first: a body that stayed for good would keep the level from being won.
        RemoveBodyAfter(Animations.DeathDuration);
        ShowDeath();
        _resourceDropper.DropResources();
    }
}
