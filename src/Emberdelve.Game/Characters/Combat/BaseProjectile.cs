using Emberdelve.Engine.Physics;
using Emberdelve.Map;

namespace Emberdelve.Characters.Combat;

/// <summary>An enemy's shot: it flies straight, through other enemies, until it meets something or its time is up.</summary>
/// <param name="projectileSpeed">Cells per second.</param>
/// <param name="lifeTime">Seconds of game time.</param>
public abstract class BaseProjectile(float projectileSpeed, float lifeTime) : Component
{
    [Inject]
    private readonly MapFacade.Masks _masks = null!;

    private Character? _owner;
    private Vector3 _direction;
    private float _damage;
    private float _timeCounter;

    protected float SpeedMultiplier { get; set; } = 1;

    /// <summary>The pool that the projectile goes back to.</summary>
    protected abstract ProjectilePool Projectile { get; }

    public void Initialize(Vector3 targetPosition, Character owner, float damage, Vector3 startPosition)
    {
        (_owner, _damage, _timeCounter) = (owner, damage, 0);
        _direction = (targetPosition - startPosition).Normalized();
        Node.Position = startPosition;
        Node.Rotation = Rotations.Look(_direction);
    }

    protected override void OnCreated() => Node.Get<Collider>().Entered += OnEntered;

    protected override void OnUpdate()
    {
        Node.Position += _direction * (projectileSpeed * SpeedMultiplier * Time.DeltaTime);
        _timeCounter += Time.DeltaTime;
        if (_timeCounter > lifeTime)
            Projectile.Despawn(this);
    }

    protected virtual void OnCollision() => Projectile.Despawn(this);

    private void OnEntered(Collider other)
    {
        if (other.Node.Layer == _masks.enemyLayer || other.Node == _owner?.Node)
            return;

        other.Node.Find<Character>()?.TakeDamage(_damage, _owner);
        OnCollision();
    }

    /// <summary>Hands out one kind of projectile, aimed and ready to fly.</summary>
    public abstract class ProjectilePool : Pool<BaseProjectile>
    {
        public BaseProjectile Spawn(Vector3 targetPosition, Character owner, float damage, Vector3 startPosition)
        {
            var projectile = TakeInactive();
            projectile.Initialize(targetPosition, owner, damage, startPosition);
            projectile.Node.SetActive(true);
            return projectile;
        }
    }
}
